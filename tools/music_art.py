#!/usr/bin/env python3
"""Writes the music chain's sprites: the drum stage, the guitar, the music room and the xylophone
(assets/sprites/drums, guitar, musicroom, xylophone).

Every shape is drawn here by hand in SVG: outline #5a4050 4 units with round joins, palette colours,
one 35 % white highlight per object. Run from the repository root: python3 tools/music_art.py
"""
import math
import os
from svg_kit import OUT, hi, shade, shadow, st, svg

CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
SKIN, CHEEK, HAIR = "#ffd9c2", "#ff9e9e", "#8a5a3c"
GOLD, RIM = "#ffcc33", "#e0a800"
RAINBOW = [CORAL, ORANGE, YELLOW, MINT, SKY, LILAC, PINK, CORAL]


S = st()
THIN = st(2)


def write(folder, name, text):
    path = os.path.join("assets/sprites", folder, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


def note_glyph(x, y, scale=1.0, fill=OUT):
    """A small eighth note, for decoration."""
    return (f'<g transform="translate({x} {y}) scale({scale})" fill="{fill}">'
            f'<ellipse cx="0" cy="0" rx="13" ry="10" transform="rotate(-20)"/><rect x="9" y="-46" width="5" height="46" rx="2"/>'
            f'<path d="M11 -46 q20 8 16 26 q-4 -12 -16 -14 Z"/></g>')


def round_button(fill, icon, size=90):
    c = size / 2
    return svg(size, size, f'''
<circle cx="{c}" cy="{c + 3}" r="{c - 4}" fill="{shade(fill, -0.2)}" {S}/>
<circle cx="{c}" cy="{c - 1}" r="{c - 5}" fill="{fill}" {S}/>
{icon}
{hi(c - 14, c - 18, 12, 7)}
''')


def stage_backdrop(wall_top, wall_bottom, curtain, floor):
    """A little concert stage: curtains at the sides, a pelmet with bunting, a wooden floor."""
    flags = "".join(f'<path d="M{x} {86 + (6 if i % 2 else 0)} L{x + 56} {92 - (6 if i % 2 else 0)} L{x + 28} 140 Z" fill="{RAINBOW[i % 7]}" fill-opacity=".7"/>'
                    for i, x in enumerate(range(120, 980, 70)))
    notes = "".join(note_glyph(x, y, 1.0, shade(wall_bottom, -0.12)) for x, y in [(250, 250), (420, 200), (700, 230), (860, 280), (560, 300)])
    planks = "".join(f'<path d="M0 {y} H1100" stroke="{shade(floor, -0.12)}" stroke-width="3"/>' for y in (500, 540, 580))
    joints = "".join(f'<path d="M{x + (60 if i % 2 else 0)} {470 + 40 * i} v30" stroke="{shade(floor, -0.12)}" stroke-width="3"/>'
                     for i in range(3) for x in range(40, 1100, 160))
    left = f'<path d="M0 0 H150 Q120 200 170 452 Q90 470 0 460 Z" fill="{curtain}" {S}/><path d="M60 20 Q40 240 80 455 M110 20 Q95 240 130 455" fill="none" stroke="{shade(curtain, -0.18)}" stroke-width="6" stroke-linecap="round"/>'
    right = f'<g transform="translate(1100 0) scale(-1 1)">{left}</g>'
    return svg(1100, 600, f'''
<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{wall_top}"/><stop offset="1" stop-color="{wall_bottom}"/></linearGradient></defs>
<rect width="1100" height="600" fill="url(#wall)"/>
{notes}
<rect y="452" width="1100" height="148" fill="{floor}"/>
{planks}{joints}
<rect y="446" width="1100" height="14" fill="{shade(floor, -0.2)}"/>
{left}{right}
<path d="M0 0 H1100 V60 Q1000 96 900 60 Q800 96 700 60 Q600 96 500 60 Q400 96 300 60 Q200 96 100 60 Q50 80 0 62 Z" fill="{curtain}" {S}/>
<path d="M100 84 Q550 112 1000 84" fill="none" stroke="{GREY}" stroke-width="3"/>
{flags}
''')


# ---------------------------------------------------------------- drums

def drum_shell(w, h, colour, front=None):
    """A drum seen from the front and a little above: a top ellipse and a rounded shell."""
    top = h * 0.18
    body = f'<path d="M8 {top} V{h - top - 8} A{w / 2 - 8} {top} 0 0 0 {w - 8} {h - top - 8} V{top} Z" fill="{colour}" {S}/>'
    hoop = f'<path d="M8 {h - top - 18} A{w / 2 - 8} {top} 0 0 0 {w - 8} {h - top - 18}" fill="none" stroke="{shade(colour, -0.2)}" stroke-width="8"/>'
    lugs = "".join(f'<rect x="{x - 5}" y="{top + 14}" width="10" height="{h - 2 * top - 40}" rx="5" fill="{CREAM}" {THIN}/>' for x in (w * 0.25, w * 0.5, w * 0.75))
    head = f'<ellipse cx="{w / 2}" cy="{top}" rx="{w / 2 - 8}" ry="{top - 4}" fill="{CREAM}" {S}/>'
    return body + hoop + lugs + head + hi(w * 0.3, top + 30, 8, 20, 0) + (front or "")


def bass_drum():
    star = "".join(f'{"M" if i == 0 else "L"}{115 + math.cos(math.radians(-90 + i * 36)) * (46 if i % 2 == 0 else 20):.1f} {112 + math.sin(math.radians(-90 + i * 36)) * (46 if i % 2 == 0 else 20):.1f} ' for i in range(10))
    return svg(230, 230, f'''
{shadow(115, 220, 100, 10)}
<rect x="30" y="190" width="14" height="30" rx="6" fill="{GREY}" {S}/><rect x="186" y="190" width="14" height="30" rx="6" fill="{GREY}" {S}/>
<circle cx="115" cy="112" r="106" fill="{CORAL}" {S}/>
<circle cx="115" cy="112" r="84" fill="{CREAM}" {S}/>
<path d="{star}Z" fill="{YELLOW}" {S}/>
{"".join(f'<circle cx="{115 + math.cos(a) * 95:.1f}" cy="{112 + math.sin(a) * 95:.1f}" r="5" fill="{YELLOW}" {THIN}/>' for a in [i * math.pi / 4 for i in range(8)])}
{hi(72, 60, 16, 8)}
''')


def tom(colour):
    return svg(150, 130, drum_shell(150, 130, colour))


def floor_tom(colour):
    legs = f'<path d="M26 120 L14 176 M124 120 L136 176" fill="none" {st(6)}/><path d="M26 120 L14 176 M124 120 L136 176" fill="none" stroke="{GREY}" stroke-width="2" stroke-linecap="round"/>'
    return svg(150, 180, legs + drum_shell(150, 150, colour))


def cymbal():
    return svg(190, 200, f'''
<path d="M95 60 V190 M95 190 L60 198 M95 190 L130 198" fill="none" {st(8)}/>
<path d="M95 60 V190" stroke="{GREY}" stroke-width="3"/>
<ellipse cx="95" cy="50" rx="88" ry="26" fill="{GOLD}" {S}/>
<ellipse cx="95" cy="46" rx="60" ry="14" fill="none" stroke="{RIM}" stroke-width="3"/>
<ellipse cx="95" cy="42" rx="16" ry="8" fill="{RIM}" {S}/>
{hi(60, 40, 22, 6, -6)}
''')


def drummer_body():
    stripes = "".join(f'<path d="M{x} 60 Q{x + 6} 140 {x} 210" fill="none" stroke="{YELLOW}" stroke-width="12" stroke-linecap="round"/>' for x in (95, 150, 205))
    return svg(300, 230, f'''
<path d="M40 226 Q30 90 90 58 Q150 36 210 58 Q270 90 260 226 Z" fill="{SKY}" {S}/>
<clipPath id="shirt"><path d="M40 226 Q30 90 90 58 Q150 36 210 58 Q270 90 260 226 Z"/></clipPath>
<g clip-path="url(#shirt)">{stripes}</g>
<path d="M40 226 Q30 90 90 58 Q150 36 210 58 Q270 90 260 226 Z" fill="none" {S}/>
<path d="M122 46 Q150 76 178 46" fill="{SKIN}" {S}/>
{hi(90, 100, 16, 30, 20)}
''')


def drummer_head():
    return svg(190, 190, f'''
<circle cx="22" cy="104" r="18" fill="{SKIN}" {S}/><circle cx="168" cy="104" r="18" fill="{SKIN}" {S}/>
<circle cx="95" cy="104" r="74" fill="{SKIN}" {S}/>
<path d="M24 92 Q22 26 95 22 Q168 26 166 92 Q150 60 120 64 Q100 44 80 62 Q48 56 24 92 Z" fill="{HAIR}" {S}/>
<path d="M30 74 Q95 40 160 74" fill="none" stroke="{CORAL}" stroke-width="14" stroke-linecap="round"/>
<path d="M30 74 Q95 40 160 74" fill="none" stroke="{OUT}" stroke-width="2" stroke-linecap="round" stroke-opacity=".4"/>
{hi(60, 100, 12, 18, 10)}
''')


def face(kind):
    cheeks = f'<ellipse cx="48" cy="132" rx="14" ry="9" fill="{CHEEK}" fill-opacity=".8"/><ellipse cx="142" cy="132" rx="14" ry="9" fill="{CHEEK}" fill-opacity=".8"/>'
    open_eye = lambda x: f'<ellipse cx="{x}" cy="106" rx="9" ry="12" fill="{OUT}"/><circle cx="{x + 3}" cy="101" r="3.5" fill="#fff"/>'
    wink = lambda x: f'<path d="M{x - 11} 108 Q{x} 96 {x + 11} 108" fill="none" {st(5)}/>'
    smile = f'<path d="M72 138 Q95 158 118 138" fill="none" {st(5)}/>'
    grin = f'<path d="M68 134 Q95 136 122 134 Q118 168 95 168 Q72 168 68 134 Z" fill="#b04a5a" {st(4)}/><path d="M80 158 Q95 150 110 158 Q104 166 95 166 Q86 166 80 158 Z" fill="{CORAL}"/>'
    oh = f'<ellipse cx="95" cy="148" rx="16" ry="18" fill="#b04a5a" {st(4)}/><path d="M84 156 Q95 150 106 156 Q102 164 95 164 Q88 164 84 156 Z" fill="{CORAL}"/>'
    eyes, mouth = {
        "rest": (open_eye(66) + open_eye(124), smile),
        "strike-left": (wink(66) + open_eye(124), grin),
        "strike-right": (open_eye(66) + wink(124), grin),
        "laugh": (wink(66) + wink(124), oh),
    }[kind]
    return svg(190, 190, cheeks + eyes + mouth)


def arm():
    """Shoulder at (14, 30), pointing right: sleeve, forearm, fist and a drumstick whose tip is 175 units out."""
    return svg(200, 60, f'''
<path d="M14 30 H150" fill="none" {st(30)}/>
<path d="M14 30 H60" stroke="{SKY}" stroke-width="22" stroke-linecap="round"/>
<path d="M62 30 H100" stroke="{SKIN}" stroke-width="22" stroke-linecap="round"/>
<path d="M112 30 L189 26" fill="none" {st(12)}/>
<path d="M112 30 L189 26" stroke="{ORANGE}" stroke-width="5" stroke-linecap="round"/>
<circle cx="188" cy="26" r="6" fill="{CREAM}" {THIN}/>
<circle cx="108" cy="30" r="17" fill="{SKIN}" {S}/>
<path d="M100 22 Q108 30 100 38" fill="none" {THIN}/>
{hi(30, 24, 10, 4, 0)}
''')


def perch():
    return svg(130, 270, f'''
{shadow(65, 262, 50, 8)}
<path d="M65 110 V258 M30 262 H100" fill="none" {st(12)}/>
<path d="M65 110 V258 M30 262 H100" fill="none" stroke="{HAIR}" stroke-width="5" stroke-linecap="round"/>
<path d="M10 110 H120" fill="none" {st(14)}/>
<path d="M10 110 H120" stroke="{shade(HAIR, 0.2)}" stroke-width="7" stroke-linecap="round"/>
''')


def parrot(flap):
    wing = (f'<path d="M52 70 Q6 40 4 8 Q40 16 66 58 Z" fill="{SKY}" {S}/><path d="M78 70 Q124 40 126 8 Q90 16 64 58 Z" fill="{SKY}" {S}/>'
            if flap else f'<path d="M78 62 Q104 80 96 122 Q76 110 70 84 Z" fill="{SKY}" {S}/>')
    mouth = f'<path d="M40 48 Q26 52 28 64 Q36 58 44 58 Z" fill="{YELLOW}" {S}/>' if flap else f'<path d="M40 46 Q24 50 28 64 Q36 54 44 54 Z" fill="{YELLOW}" {S}/>'
    return svg(130, 140, f'''
<path d="M68 116 Q74 134 86 138 Q86 124 80 112 Z" fill="{MINT}" {S}/>
{wing if flap else ""}
<path d="M48 30 Q40 60 52 96 Q62 120 78 118 Q96 104 88 64 Q80 28 64 26 Q52 24 48 30 Z" fill="{CORAL}" {S}/>
{"" if flap else wing}
<circle cx="62" cy="38" r="20" fill="{CORAL}" {S}/>
<path d="M50 24 Q56 8 70 12 Q64 18 66 24" fill="{ORANGE}" {S}/>
<circle cx="66" cy="36" r="8" fill="#fff" {THIN}/><circle cx="67" cy="36" r="4" fill="{OUT}"/>
{mouth}
<path d="M58 116 V124 M70 118 V126" {st(4)}/>
{hi(58, 54, 6, 14, 10)}
''')


def popper():
    stripes = "".join(f'<path d="M{20 + i * 14} {40 + i * 22} L{82 - i * 2} {60 + i * 18}" stroke="{YELLOW}" stroke-width="8" stroke-linecap="round"/>' for i in range(3))
    return svg(110, 150, f'''
{shadow(55, 142, 36, 6)}
<path d="M22 32 L88 52 L56 138 Q48 142 44 134 Z" fill="{PINK}" {S}/>
<clipPath id="cone"><path d="M22 32 L88 52 L56 138 Q48 142 44 134 Z"/></clipPath>
<g clip-path="url(#cone)">{stripes}</g>
<path d="M22 32 L88 52 L56 138 Q48 142 44 134 Z" fill="none" {S}/>
<ellipse cx="55" cy="42" rx="35" ry="12" transform="rotate(17 55 42)" fill="{LILAC}" {S}/>
<path d="M46 30 q-6 -14 4 -22 M62 34 q6 -14 -2 -26 M30 28 q-12 -6 -12 -18" fill="none" stroke="{ORANGE}" stroke-width="4" stroke-linecap="round"/>
{hi(40, 62, 5, 12, -18)}
''')


def confetti(colour):
    return svg(24, 14, f'<rect x="2" y="2" width="20" height="10" rx="4" fill="{colour}" {THIN}/>')


def beat_rays():
    rays = "".join(f'<path d="M{180 + math.cos(a) * 100:.1f} {110 + math.sin(a) * 80:.1f} L{180 + math.cos(a) * 150:.1f} {110 + math.sin(a) * 105:.1f}" stroke="{YELLOW}" stroke-width="12" stroke-linecap="round"/>'
                   for a in [math.radians(190 + i * 20) for i in range(9)])
    return svg(360, 120, rays + note_glyph(60, 60, 0.8, ORANGE) + note_glyph(300, 56, 0.8, PINK))


# ---------------------------------------------------------------- guitar

def guitar():
    """A guitar lying across the stage: head with pegs on the left, the body with its sound hole on the right."""
    strings = "".join(f'<path d="M110 {150 + i * 12} H760" stroke="{CREAM}" stroke-width="{3 if i < 3 else 2}"/>' for i in range(6))
    frets = "".join(f'<path d="M{x} 140 V224" stroke="{GREY}" stroke-width="3"/>' for x in range(150, 470, 44))
    dots = "".join(f'<circle cx="{x}" cy="182" r="5" fill="{CREAM}"/>' for x in (260, 348, 436))
    pegs = "".join(f'<circle cx="{x}" cy="{y}" r="10" fill="{CREAM}" {S}/>' for x in (40, 70, 100) for y in (124, 240))
    return svg(860, 360, f'''
{shadow(560, 346, 280, 12)}
<path d="M470 182 Q470 20 620 28 Q700 32 720 90 Q750 40 800 70 Q860 110 856 182 Q860 254 800 294 Q750 324 720 274 Q700 332 620 336 Q470 344 470 182 Z" fill="{ORANGE}" {S}/>
<path d="M494 182 Q494 48 620 52 Q690 56 708 108 Q746 62 790 92 Q834 124 832 182 Q834 240 790 272 Q746 302 708 256 Q690 308 620 312 Q494 316 494 182 Z" fill="{shade(ORANGE, 0.25)}"/>
<circle cx="640" cy="182" r="54" fill="{OUT}"/>
<circle cx="640" cy="182" r="64" fill="none" stroke="{CORAL}" stroke-width="8"/>
<rect x="110" y="140" width="400" height="84" rx="10" fill="{HAIR}" {S}/>
{frets}{dots}
<path d="M20 136 Q16 182 20 228 L118 222 Q124 182 118 142 Z" fill="{CORAL}" {S}/>
{pegs}
<rect x="742" y="136" width="26" height="92" rx="8" fill="{HAIR}" {S}/>
{strings}
{hi(560, 90, 40, 18, -24)}
''')


def pick(colour, symbol):
    icons = {
        "note": note_glyph(38, 56, 0.7, OUT),
        "star": f'<path d="M40 24 L46 38 L60 38 L49 47 L53 61 L40 53 L27 61 L31 47 L20 38 L34 38 Z" fill="{CREAM}" {THIN}/>',
        "heart": f'<path d="M40 60 Q18 44 22 32 Q28 20 40 30 Q52 20 58 32 Q62 44 40 60 Z" fill="{CREAM}" {THIN}/>',
    }
    return svg(80, 90, f'''
<path d="M40 86 Q6 50 6 26 Q8 6 40 6 Q72 6 74 26 Q74 50 40 86 Z" fill="{shade(colour, -0.15)}" {S}/>
<path d="M40 80 Q10 48 10 26 Q12 8 40 8 Q68 8 70 26 Q70 48 40 80 Z" fill="{colour}"/>
{icons[symbol]}
{hi(24, 22, 9, 5)}
''')


def string_wave():
    waves = "".join(f'<path d="M0 {20 + i * 12} ' + " ".join(f'Q{x + 12} {20 + i * 12 + (6 if (x // 24) % 2 else -6)} {x + 24} {20 + i * 12}' for x in range(0, 650, 24)) + '" fill="none" stroke="#fff" stroke-width="3" stroke-opacity=".8"/>' for i in range(6))
    return svg(650, 100, waves)


def icon_button(kind):
    if kind == "drum":
        icon = (f'<rect x="24" y="38" width="42" height="30" rx="8" fill="{CORAL}" {THIN}/><ellipse cx="45" cy="38" rx="21" ry="7" fill="{CREAM}" {THIN}/>'
                f'<path d="M30 20 L44 34 M60 20 L48 34" stroke="{OUT}" stroke-width="4" stroke-linecap="round"/>')
        return round_button(YELLOW, icon)
    icon = (f'<rect x="18" y="40" width="54" height="20" rx="8" fill="{CORAL}" {THIN}/><path d="M28 40 Q34 26 46 26 Q58 26 62 40 Z" fill="{SKY}" {THIN}/>'
            f'<circle cx="32" cy="62" r="7" fill="{OUT}"/><circle cx="58" cy="62" r="7" fill="{OUT}"/>')
    return round_button(MINT, icon)


# ---------------------------------------------------------------- music room

def room_guitar():
    return svg(150, 220, f'''
{shadow(75, 212, 50, 7)}
<rect x="64" y="8" width="22" height="110" rx="6" fill="{HAIR}" {S}/>
<path d="M75 96 Q30 96 30 140 Q30 160 42 168 Q24 182 32 198 Q44 214 75 212 Q106 214 118 198 Q126 182 108 168 Q120 160 120 140 Q120 96 75 96 Z" fill="{CORAL}" {S}/>
<circle cx="75" cy="150" r="16" fill="{OUT}"/>
<path d="M70 14 V186 M80 14 V186" stroke="{CREAM}" stroke-width="2"/>
<rect x="60" y="184" width="30" height="8" rx="3" fill="{HAIR}" {THIN}/>
{hi(50, 128, 8, 14, 20)}
''')


def accordion():
    folds = "".join(f'<path d="M{40 + i * 14} 40 L{47 + i * 14} 150 L{54 + i * 14} 40" fill="none" stroke="{OUT}" stroke-width="2" stroke-linejoin="round"/>' for i in range(5))
    keys = "".join(f'<rect x="16" y="{46 + i * 20}" width="16" height="14" rx="4" fill="{CREAM}" {THIN}/>' for i in range(5))
    buttons = "".join(f'<circle cx="{128 + (i % 2) * 8}" cy="{56 + i * 18}" r="5" fill="{CREAM}" {THIN}/>' for i in range(5))
    return svg(160, 200, f'''
{shadow(80, 192, 60, 7)}
<rect x="8" y="30" width="34" height="130" rx="8" fill="{CORAL}" {S}/>
<rect x="38" y="38" width="84" height="114" fill="{LILAC}" {S}/>
{folds}
<rect x="118" y="30" width="34" height="130" rx="8" fill="{CORAL}" {S}/>
{keys}{buttons}
<path d="M40 30 Q80 6 120 30" fill="none" {st(5)}/>
{hi(20, 40, 5, 10, 0)}
''')


def room_drums():
    return svg(200, 190, f'''
{shadow(100, 182, 80, 8)}
<ellipse cx="152" cy="42" rx="40" ry="10" fill="{GOLD}" {S}/><path d="M152 52 V150" {st(5)}/>
<rect x="16" y="70" width="70" height="48" rx="10" fill="{SKY}" {S}/><ellipse cx="51" cy="70" rx="35" ry="9" fill="{CREAM}" {S}/>
<circle cx="100" cy="126" r="54" fill="{CORAL}" {S}/><circle cx="100" cy="126" r="40" fill="{CREAM}" {S}/>
<path d="M86 126 L100 110 L114 126 L100 142 Z" fill="{YELLOW}" {THIN}/>
<path d="M40 40 L64 66 M80 30 L66 64" stroke="{OUT}" stroke-width="5" stroke-linecap="round"/>
{hi(72, 96, 10, 6)}
''')


def room_piano():
    whites = "".join(f'<rect x="{30 + i * 20}" y="96" width="20" height="50" rx="3" fill="{CREAM}" {THIN}/>' for i in range(8))
    blacks = "".join(f'<rect x="{44 + i * 20}" y="96" width="12" height="30" rx="2" fill="{OUT}"/>' for i in (0, 1, 3, 4, 5))
    return svg(220, 210, f'''
{shadow(110, 202, 90, 7)}
<rect x="36" y="150" width="16" height="50" rx="5" fill="{shade(MINT, -0.2)}" {S}/><rect x="168" y="150" width="16" height="50" rx="5" fill="{shade(MINT, -0.2)}" {S}/>
<rect x="14" y="14" width="192" height="146" rx="20" fill="{MINT}" {S}/>
<rect x="60" y="30" width="100" height="40" rx="8" fill="{CREAM}" {S}/>
{note_glyph(98, 62, 0.5)}{note_glyph(130, 60, 0.5)}
{whites}{blacks}
{hi(40, 34, 16, 7)}
''')


def french_horn():
    return svg(190, 190, f'''
{shadow(95, 182, 70, 7)}
<circle cx="92" cy="96" r="62" fill="none" {st(24)}/>
<circle cx="92" cy="96" r="62" fill="none" stroke="{GOLD}" stroke-width="14"/>
<circle cx="92" cy="96" r="34" fill="none" {st(16)}/>
<circle cx="92" cy="96" r="34" fill="none" stroke="{GOLD}" stroke-width="8"/>
<path d="M140 140 Q160 150 178 176 L120 176 Q130 160 130 146 Z" fill="{GOLD}" {S}/>
<ellipse cx="150" cy="176" rx="30" ry="8" fill="{RIM}" {S}/>
<circle cx="80" cy="96" r="8" fill="{RIM}" {S}/><circle cx="100" cy="96" r="8" fill="{RIM}" {S}/>
<path d="M34 70 L12 52" {st(8)}/>
{hi(60, 44, 14, 6)}
''')


def saxophone():
    keys = "".join(f'<circle cx="{92 - i * 4}" cy="{50 + i * 22}" r="6" fill="{CREAM}" {THIN}/>' for i in range(4))
    return svg(170, 230, f'''
{shadow(90, 222, 60, 7)}
<path d="M78 20 Q100 8 108 24 L98 30 Q92 22 84 28 Z" fill="{OUT}"/>
<path d="M84 28 L100 28 L104 150 Q106 196 130 196 Q150 196 150 160 L144 128 L164 118 L170 170 Q172 222 130 222 Q78 222 76 160 Z" fill="{GOLD}" {S}/>
<ellipse cx="154" cy="122" rx="14" ry="8" transform="rotate(-20 154 122)" fill="{RIM}" {S}/>
{keys}
{hi(90, 60, 4, 20, 0)}
''')


def glow(colour):
    return svg(240, 240, f'''
<defs><radialGradient id="g"><stop offset="0" stop-color="{colour}" stop-opacity=".85"/><stop offset=".6" stop-color="{colour}" stop-opacity=".35"/><stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient></defs>
<circle cx="120" cy="120" r="118" fill="url(#g)"/>
''')


def stop_button():
    return round_button(CORAL, f'<rect x="25" y="25" width="30" height="30" rx="6" fill="{CREAM}" {THIN}/>', 80)


def lamp(on):
    lens = YELLOW if on else GREY
    rays = "" if not on else "".join(f'<path d="M{50 + math.cos(a) * 44:.1f} {70 + math.sin(a) * 44:.1f} L{50 + math.cos(a) * 54:.1f} {70 + math.sin(a) * 54:.1f}" {st(5, ORANGE)}/>' for a in [math.radians(30 + i * 30) for i in range(5)])
    return svg(100, 130, f'''
<path d="M50 4 V26" {st(6)}/>
<path d="M22 26 H78 L88 70 Q50 92 12 70 Z" fill="{LILAC if on else shade(LILAC, -0.25)}" {S}/>
<ellipse cx="50" cy="72" rx="38" ry="14" fill="{lens}" {S}/>
{rays}
{hi(34, 38, 8, 5)}
''')


def beam():
    return svg(300, 520, f'''
<defs><linearGradient id="b" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff6c8" stop-opacity=".85"/><stop offset="1" stop-color="{YELLOW}" stop-opacity=".15"/></linearGradient></defs>
<path d="M122 0 H178 L300 500 Q150 540 0 500 Z" fill="url(#b)"/>
''')


def disco_ball():
    tiles = "".join(f'<path d="M{x} 40 V140" stroke="{GREY}" stroke-width="2"/>' for x in (62, 80, 98, 116, 134)) + "".join(
        f'<path d="M40 {y} H160" stroke="{GREY}" stroke-width="2"/>' for y in (60, 80, 100, 120))
    return svg(200, 180, f'''
<path d="M100 0 V40" {st(4)}/>
<clipPath id="ball"><circle cx="100" cy="90" r="52"/></clipPath>
<circle cx="100" cy="90" r="52" fill="{SKY}"/>
<g clip-path="url(#ball)">{tiles}</g>
<circle cx="100" cy="90" r="52" fill="none" {S}/>
<path d="M26 44 l6 -14 l6 14 l14 6 l-14 6 l-6 14 l-6 -14 l-14 -6 Z" fill="{YELLOW}" {THIN}/>
<path d="M164 120 l5 -11 l5 11 l11 5 l-11 5 l-5 11 l-5 -11 l-11 -5 Z" fill="{PINK}" {THIN}/>
{hi(80, 66, 14, 9)}
''')


def start_burst():
    return svg(220, 220, "".join(f'<path d="M{110 + math.cos(a) * 70:.1f} {110 + math.sin(a) * 70:.1f} L{110 + math.cos(a) * 104:.1f} {110 + math.sin(a) * 104:.1f}" stroke="{YELLOW}" stroke-width="10" stroke-linecap="round"/>'
                                 for a in [math.radians(i * 30) for i in range(12)]))


# ---------------------------------------------------------------- xylophone

BAR_W = 84
XYLO = [CORAL, ORANGE, YELLOW, MINT, SKY, "#8fa8ff", LILAC, PINK]


def xylo_bar(colour, length, down):
    face = shade(colour, -0.15) if down else colour
    top = 10 if down else 4
    return svg(BAR_W, length + 12, f'''
<rect x="6" y="{top}" width="{BAR_W - 12}" height="{length}" rx="18" fill="{face}" {S}/>
<circle cx="{BAR_W / 2}" cy="{top + 22}" r="7" fill="{CREAM}" {THIN}/><circle cx="{BAR_W / 2}" cy="{top + length - 22}" r="7" fill="{CREAM}" {THIN}/>
{"" if down else hi(24, top + length / 2, 6, length / 4, 0)}
''')


def xylo_frame():
    return svg(820, 380, f'''
{shadow(410, 368, 380, 10)}
<path d="M30 40 L790 110 M30 330 L790 260" fill="none" {st(30)}/>
<path d="M30 40 L790 110 M30 330 L790 260" fill="none" stroke="{HAIR}" stroke-width="22" stroke-linecap="round"/>
<path d="M30 40 L790 110 M30 330 L790 260" fill="none" stroke="{shade(HAIR, 0.25)}" stroke-width="6" stroke-linecap="round" stroke-dasharray="1 40"/>
<circle cx="60" cy="360" r="14" fill="{YELLOW}" {S}/><circle cx="760" cy="300" r="14" fill="{YELLOW}" {S}/>
<path d="M60 346 V330 M760 286 V262" {st(6)}/>
''')


def mallet(colour):
    return svg(60, 200, f'''
<path d="M30 44 V190" fill="none" {st(12)}/>
<path d="M30 44 V190" stroke="{shade(SAND, -0.1)}" stroke-width="5" stroke-linecap="round"/>
<circle cx="30" cy="30" r="24" fill="{colour}" {S}/>
{hi(22, 22, 8, 5)}
''')


def main():
    write("drums", "background", stage_backdrop("#fde7f0", "#fff3e4", CORAL, "#f0c98c"))
    write("drums", "bass-drum", bass_drum())
    write("drums", "tom-coral", tom(ORANGE))
    write("drums", "tom-sky", tom(SKY))
    write("drums", "floor-tom-mint", floor_tom(MINT))
    write("drums", "floor-tom-lilac", floor_tom(LILAC))
    write("drums", "cymbal", cymbal())
    write("drums", "drummer-body", drummer_body())
    write("drums", "drummer-head", drummer_head())
    for kind in ("rest", "strike-left", "strike-right", "laugh"):
        write("drums", "face-" + kind, face(kind))
    write("drums", "arm", arm())
    write("drums", "perch", perch())
    write("drums", "parrot", parrot(False))
    write("drums", "parrot-flap", parrot(True))
    write("drums", "popper", popper())
    for name, colour in (("coral", CORAL), ("sky", SKY), ("yellow", YELLOW)):
        write("drums", "confetti-" + name, confetti(colour))
    write("drums", "beat-rays", beat_rays())

    write("guitar", "background", stage_backdrop("#e4f4ff", "#f3fbf4", SKY, "#f0c98c"))
    write("guitar", "guitar", guitar())
    for i, (colour, symbol) in enumerate(zip([CORAL, ORANGE, YELLOW, MINT, SKY, LILAC, PINK, CORAL, ORANGE, YELLOW, MINT],
                                              ["note", "star", "heart"] * 4)):
        write("guitar", f"pick-{i + 1}", pick(colour, symbol))
    write("guitar", "string-wave", string_wave())
    write("guitar", "button-drum", icon_button("drum"))
    write("guitar", "button-road", icon_button("road"))

    write("musicroom", "background", stage_backdrop("#3d3f74", "#5b4f86", LILAC, "#d9a86c"))
    write("musicroom", "guitar", room_guitar())
    write("musicroom", "accordion", accordion())
    write("musicroom", "drums", room_drums())
    write("musicroom", "piano", room_piano())
    write("musicroom", "french-horn", french_horn())
    write("musicroom", "saxophone", saxophone())
    for name, colour in (("yellow", YELLOW), ("pink", PINK), ("sky", SKY), ("mint", MINT), ("orange", ORANGE), ("lilac", LILAC)):
        write("musicroom", "glow-" + name, glow(colour))
    write("musicroom", "button-stop", stop_button())
    write("musicroom", "lamp-off", lamp(False))
    write("musicroom", "lamp-on", lamp(True))
    write("musicroom", "beam", beam())
    write("musicroom", "disco-ball", disco_ball())
    write("musicroom", "start-burst", start_burst())

    write("xylophone", "background", stage_backdrop("#fff4d6", "#fff8ef", MINT, "#f0c98c"))
    write("xylophone", "frame", xylo_frame())
    for i in range(8):
        length = 300 - i * 22
        write("xylophone", f"bar-{i + 1}", xylo_bar(XYLO[i], length, False))
        write("xylophone", f"bar-{i + 1}-down", xylo_bar(XYLO[i], length, True))
    write("xylophone", "mallet-coral", mallet(CORAL))
    write("xylophone", "mallet-sky", mallet(SKY))


if __name__ == "__main__":
    main()
