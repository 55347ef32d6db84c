#!/usr/bin/env python3
"""Writes the toy piano's and the keyboard's sprites (assets/sprites/piano, assets/sprites/keyboard).

Every shape is drawn here by hand in SVG: outline #5a4050 4 units with round joins, palette colours,
one 35 % white highlight per object. Run from the repository root: python3 tools/piano_art.py
"""
import math
import os
from svg_kit import OUT, hi, shade, st, svg

CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
SKIN, CHEEK, HAIR = "#ffd9c2", "#ff9e9e", "#8a5a3c"
NIGHT, NIGHT2 = "#2b2d5c", "#40447a"
GOLD, RIM = "#ffcc33", "#e0a800"


S = st()
THIN = st(2)


def write(folder, name, text):
    path = os.path.join("assets/sprites", folder, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


# ---------------------------------------------------------------- toy piano

KEY_COLOURS = [CORAL, ORANGE, YELLOW, MINT, SKY, LILAC, PINK, CORAL]


def key(colour, down):
    top = 14 if down else 4
    face = shade(colour, -0.15) if down else colour
    lip = "" if down else f'<rect x="4" y="166" width="72" height="30" rx="14" fill="{shade(colour, -0.15)}" {S}/>'
    return svg(80, 200, f'''
<rect x="4" y="{top}" width="72" height="{186 - top + (0 if down else -6)}" rx="14" fill="{face}" {S}/>
{lip}
{hi(22, top + 34, 8, 22, 0) if not down else f'<rect x="12" y="{top + 6}" width="56" height="6" rx="3" fill="{OUT}" fill-opacity=".18"/>'}
''')


def toy_piano():
    legs = "".join(f'<rect x="{x}" y="292" width="50" height="64" rx="12" fill="{shade(CORAL, -0.15)}" {S}/>'
                   f'<ellipse cx="{x + 25}" cy="358" rx="38" ry="13" fill="{YELLOW}" {S}/>' for x in (78, 592))
    notes = (f'<g fill="{OUT}"><ellipse cx="300" cy="92" rx="9" ry="7" transform="rotate(-20 300 92)"/>'
             f'<ellipse cx="420" cy="86" rx="9" ry="7" transform="rotate(-20 420 86)"/></g>'
             f'<path d="M308 90 V64 M428 84 V58 L446 66" fill="none" {st(3)}/>')
    staff = "".join(f'<path d="M222 {y} H498" stroke="{LILAC}" stroke-width="2" stroke-linecap="round"/>' for y in (70, 80, 90, 100))
    return svg(720, 380, f'''
<ellipse cx="360" cy="366" rx="320" ry="12" fill="#000" fill-opacity=".12"/>
{legs}
<rect x="24" y="34" width="672" height="268" rx="36" fill="{CORAL}" {S}/>
<rect x="8" y="8" width="704" height="50" rx="25" fill="{shade(CORAL, -0.15)}" {S}/>
<rect x="206" y="54" width="308" height="58" rx="16" fill="{CREAM}" {S}/>
{staff}
{notes}
{flower(92, 84)}
{flower(628, 84)}
<rect x="33" y="120" width="654" height="170" rx="18" fill="{OUT}"/>
<rect x="24" y="292" width="672" height="14" rx="7" fill="{YELLOW}" {S}/>
{hi(120, 26, 70, 9, 0)}
''')


def flower(cx, cy):
    """A painted flower on the case: decoration, so nothing round and raised that reads as a button."""
    petals = "".join(f'<ellipse cx="{cx}" cy="{cy - 11}" rx="8" ry="11" transform="rotate({a} {cx} {cy})"/>' for a in (0, 72, 144, 216, 288))
    return (f'<g fill="{YELLOW}" stroke="{OUT}" stroke-width="3" stroke-linejoin="round">{petals}</g>'
            f'<circle cx="{cx}" cy="{cy}" r="7" fill="{ORANGE}" stroke="{OUT}" stroke-width="3"/>')


def background():
    flags = []
    cols = [CORAL, YELLOW, MINT, SKY, LILAC, ORANGE, PINK]
    for i, x in enumerate(range(40, 1100, 74)):
        flags.append(f'<path d="M{x} {30 + (8 if i % 2 else 0)} L{x + 60} {38 - (8 if i % 2 else 0)} L{x + 30} {92} Z" fill="{cols[i % len(cols)]}" fill-opacity=".55"/>')
    notes = []
    for (x, y, r) in [(110, 200, -12), (260, 330, 10), (880, 210, 14), (1000, 340, -8), (560, 150, 6), (720, 300, -14), (380, 190, 12)]:
        notes.append(f'<g transform="translate({x} {y}) rotate({r})" fill="{LILAC}" fill-opacity=".22">'
                     f'<ellipse cx="0" cy="0" rx="13" ry="10" transform="rotate(-20)"/><rect x="9" y="-46" width="5" height="46" rx="2"/>'
                     f'<path d="M11 -46 q20 8 16 26 q-4 -12 -16 -14 Z"/></g>')
    return svg(1100, 600, f'''
<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#f3ecff"/><stop offset="1" stop-color="{CREAM}"/></linearGradient></defs>
<rect width="1100" height="600" fill="url(#wall)"/>
<path d="M0 34 Q550 70 1100 34" fill="none" stroke="{GREY}" stroke-opacity=".5" stroke-width="3"/>
{''.join(flags)}
{''.join(notes)}
<rect y="452" width="1100" height="148" fill="{SAND}"/>
<rect y="446" width="1100" height="12" fill="{shade(SAND, -0.15)}"/>
<g fill="{shade(SAND, -0.08)}">{''.join(f'<rect x="{x}" y="480" width="120" height="6" rx="3"/><rect x="{x + 60}" y="530" width="120" height="6" rx="3"/>' for x in range(0, 1100, 240))}</g>
''')


def note(kind):
    head = lambda cx, cy: f'<ellipse cx="{cx}" cy="{cy}" rx="14" ry="11" transform="rotate(-22 {cx} {cy})" fill="{CREAM}" {S}/>'
    if kind == "quarter":
        body = f'<path d="M42 58 V12" fill="none" {st(9)}/><path d="M42 58 V12" stroke="{CREAM}" stroke-width="3" stroke-linecap="round"/>' + head(30, 60)
    elif kind == "eighth":
        body = (f'<path d="M42 58 V12 Q58 18 58 34" fill="none" {st(9)}/>'
                f'<path d="M42 58 V12 Q58 18 58 34" fill="none" stroke="{CREAM}" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>' + head(30, 60))
    elif kind == "beamed":
        body = (f'<path d="M28 56 V16 L60 8 V48" fill="none" {st(10)}/>'
                f'<path d="M28 56 V16 L60 8 V48" fill="none" stroke="{CREAM}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>' + head(18, 58) + head(50, 50))
    else:
        body = (f'<path d="M42 58 V12 Q58 16 58 30 M42 26 Q58 30 58 44" fill="none" {st(9)}/>'
                f'<path d="M42 58 V12 Q58 16 58 30 M42 26 Q58 30 58 44" fill="none" stroke="{CREAM}" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>' + head(30, 60))
    return svg(68, 76, body + hi(24, 54, 5, 3, -22))


def badge(fill):
    return f'<circle cx="38" cy="38" r="34" fill="{fill}" {S}/>'


def eyes(y=36, dx=10, cx=38, r=4):
    return (f'<circle cx="{cx - dx}" cy="{y}" r="{r}" fill="{OUT}"/><circle cx="{cx + dx}" cy="{y}" r="{r}" fill="{OUT}"/>'
            f'<circle cx="{cx - dx + 1.3}" cy="{y - 1.5}" r="1.4" fill="#fff"/><circle cx="{cx + dx + 1.3}" cy="{y - 1.5}" r="1.4" fill="#fff"/>')


def smile(y=46, w=6):
    return f'<path d="M{38 - w} {y} Q38 {y + 6} {38 + w} {y}" fill="none" {st(3)}/>'


def cheeks(y=45, dx=17):
    return f'<circle cx="{38 - dx}" cy="{y}" r="4.5" fill="{CHEEK}" fill-opacity=".8"/><circle cx="{38 + dx}" cy="{y}" r="4.5" fill="{CHEEK}" fill-opacity=".8"/>'


def animal(kind):
    b = badge(CREAM)
    if kind == "cat":
        f = (f'<path d="M18 30 L16 10 L32 20 Z M58 30 L60 10 L44 20 Z" fill="{ORANGE}" {S}/>'
             f'<ellipse cx="38" cy="40" rx="24" ry="21" fill="{ORANGE}" {S}/>' + eyes(37) + cheeks(46, 16) +
             f'<path d="M35 44 h6 l-3 3 Z" fill="{PINK}" {THIN}/><path d="M38 47 q-4 4 -7 1 M38 47 q4 4 7 1" fill="none" {THIN}/>'
             f'<path d="M12 42 h10 M12 48 l10 -2 M64 42 h-10 M64 48 l-10 -2" fill="none" {THIN}/>')
    elif kind == "dog":
        f = (f'<ellipse cx="38" cy="40" rx="22" ry="21" fill="{SAND}" {S}/>'
             f'<path d="M18 24 Q6 30 12 50 Q20 48 22 34 Z M58 24 Q70 30 64 50 Q56 48 54 34 Z" fill="{HAIR}" {S}/>'
             + eyes(36) + f'<ellipse cx="38" cy="46" rx="9" ry="7" fill="{CREAM}" {THIN}/><ellipse cx="38" cy="43" rx="4.5" ry="3.5" fill="{OUT}"/>'
             + smile(50, 4))
    elif kind == "cow":
        f = (f'<path d="M20 22 Q14 12 20 8 M56 22 Q62 12 56 8" fill="none" stroke="{OUT}" stroke-width="9" stroke-linecap="round"/>'
             f'<path d="M20 22 Q14 12 20 8 M56 22 Q62 12 56 8" fill="none" stroke="{SAND}" stroke-width="4" stroke-linecap="round"/>'
             f'<ellipse cx="38" cy="38" rx="22" ry="20" fill="#ffffff" {S}/>'
             f'<path d="M22 26 q8 -4 10 6 q-6 6 -12 0 Z" fill="{OUT}" fill-opacity=".85"/>'
             + eyes(34) + f'<ellipse cx="38" cy="50" rx="14" ry="9" fill="{PINK}" {S}/><circle cx="33" cy="50" r="2" fill="{OUT}"/><circle cx="43" cy="50" r="2" fill="{OUT}"/>')
    elif kind == "pig":
        f = (f'<path d="M18 26 L20 12 L32 20 Z M58 26 L56 12 L44 20 Z" fill="{shade(PINK, -0.15)}" {S}/>'
             f'<ellipse cx="38" cy="40" rx="24" ry="21" fill="{PINK}" {S}/>' + eyes(34)
             + f'<ellipse cx="38" cy="46" rx="10" ry="7" fill="{shade(PINK, -0.15)}" {S}/><ellipse cx="34.5" cy="46" rx="2" ry="3" fill="{OUT}"/><ellipse cx="41.5" cy="46" rx="2" ry="3" fill="{OUT}"/>')
    elif kind == "lion":
        tufts = "".join(f'<circle cx="{38 + 25 * math.cos(a * math.pi / 6):.1f}" cy="{39 + 25 * math.sin(a * math.pi / 6):.1f}" r="10" fill="{ORANGE}" {S}/>' for a in range(12))
        f = (tufts + f'<circle cx="38" cy="39" r="24" fill="{ORANGE}"/>'
             f'<circle cx="38" cy="39" r="19" fill="{YELLOW}" {S}/>' + eyes(35, 8, r=3.5) + cheeks(43, 12)
             + f'<path d="M34 42 h8 l-4 4 Z" fill="{HAIR}" {THIN}/>' + smile(48, 4))
    elif kind == "frog":
        f = (f'<ellipse cx="38" cy="44" rx="26" ry="19" fill="{MINT}" {S}/>'
             f'<circle cx="26" cy="24" r="10" fill="{MINT}" {S}/><circle cx="50" cy="24" r="10" fill="{MINT}" {S}/>'
             f'<circle cx="26" cy="24" r="5" fill="{OUT}"/><circle cx="50" cy="24" r="5" fill="{OUT}"/><circle cx="27.5" cy="22.5" r="1.6" fill="#fff"/><circle cx="51.5" cy="22.5" r="1.6" fill="#fff"/>'
             + cheeks(46, 16) + f'<path d="M24 46 Q38 58 52 46" fill="none" {st(3)}/>')
    elif kind == "bear":
        f = (f'<circle cx="20" cy="20" r="9" fill="{shade(HAIR, 0.15)}" {S}/><circle cx="56" cy="20" r="9" fill="{shade(HAIR, 0.15)}" {S}/>'
             f'<ellipse cx="38" cy="40" rx="23" ry="21" fill="{shade(HAIR, 0.15)}" {S}/>' + eyes(35, 9, r=3.5)
             + f'<ellipse cx="38" cy="47" rx="10" ry="8" fill="{SAND}" {THIN}/><ellipse cx="38" cy="44" rx="4" ry="3" fill="{OUT}"/>' + smile(49, 3))
    else:  # bunny
        f = (f'<ellipse cx="29" cy="21" rx="7" ry="15" fill="#ffffff" {S}/><ellipse cx="47" cy="21" rx="7" ry="15" fill="#ffffff" {S}/>'
             f'<ellipse cx="29" cy="21" rx="3" ry="10" fill="{PINK}"/><ellipse cx="47" cy="21" rx="3" ry="10" fill="{PINK}"/>'
             f'<ellipse cx="38" cy="44" rx="21" ry="19" fill="#ffffff" {S}/>' + eyes(41, 8, r=3.5) + cheeks(49, 13)
             + f'<path d="M35 47 h6 l-3 3 Z" fill="{PINK}" {THIN}/><path d="M38 50 v4" {THIN}/>')
    return svg(76, 76, b + f + hi(24, 18, 8, 4))


BIRDS = {
    "chick": (YELLOW, shade(YELLOW, 0.5), ORANGE, "tuft"),
    "robin": (shade(HAIR, 0.15), ORANGE, YELLOW, None),
    "bluebird": (SKY, CREAM, ORANGE, None),
    "parrot": (MINT, YELLOW, ORANGE, "crest"),
    "flamingo": (PINK, shade(PINK, 0.4), OUT, "hook"),
    "owl": (SAND, CREAM, ORANGE, "owl"),
    "duck": (CREAM, "#ffffff", ORANGE, "duck"),
    "swallow": (NIGHT2, CREAM, OUT, "fork"),
}


def bird(kind):
    body, belly, beak, extra = BIRDS[kind]
    parts = [badge("#dff2ff")]
    if extra == "fork":
        parts.append(f'<path d="M20 46 L6 54 L14 44 L4 40 L22 40 Z" fill="{body}" {S}/>')
    else:
        parts.append(f'<path d="M20 46 L8 52 L12 40 Z" fill="{shade(body, -0.15)}" {S}/>')
    if extra == "crest":
        parts.append(f'<path d="M34 20 Q30 6 40 10 Q42 4 48 12 Q44 16 44 22 Z" fill="{CORAL}" {S}/>')
    if extra == "tuft":
        parts.append(f'<path d="M38 18 Q36 8 42 10 M40 18 Q44 8 48 14" fill="none" {S}/>')
    if extra == "owl":
        parts.append(f'<path d="M24 22 L22 10 L32 18 Z M52 22 L54 10 L44 18 Z" fill="{shade(body, -0.15)}" {S}/>')
    head = MINT if extra == "duck" else body
    parts.append(f'<ellipse cx="38" cy="42" rx="21" ry="20" fill="{body}" {S}/>')
    if extra == "duck":
        parts.append(f'<path d="M22 34 Q24 20 38 20 Q52 20 56 34 Q40 30 22 34 Z" fill="{head}" {S}/>')
    parts.append(f'<ellipse cx="40" cy="50" rx="13" ry="10" fill="{belly}"/>')
    parts.append(f'<path d="M26 42 Q32 56 44 50 Q36 42 26 42 Z" fill="{shade(body, -0.15)}" {S}/>')
    if extra == "owl":
        parts.append(f'<circle cx="32" cy="34" r="8" fill="#ffffff" {S}/><circle cx="48" cy="34" r="8" fill="#ffffff" {S}/>'
                     f'<circle cx="32" cy="34" r="3.5" fill="{OUT}"/><circle cx="48" cy="34" r="3.5" fill="{OUT}"/>'
                     f'<path d="M37 40 L43 40 L40 46 Z" fill="{beak}" {THIN}/>')
    else:
        parts.append(f'<circle cx="46" cy="33" r="3.8" fill="{OUT}"/><circle cx="47.3" cy="31.6" r="1.4" fill="#fff"/>')
        parts.append(f'<circle cx="50" cy="41" r="3.5" fill="{CHEEK}" fill-opacity=".8"/>')
        if extra == "hook":
            parts.append(f'<path d="M56 34 Q66 34 64 44 Q60 40 56 40 Z" fill="{beak}" {THIN}/><path d="M56 34 Q62 34 63 38 L56 38 Z" fill="#ffffff"/>')
        elif extra == "duck":
            parts.append(f'<path d="M55 33 Q68 32 66 38 Q60 41 55 39 Z" fill="{beak}" {THIN}/>')
        else:
            parts.append(f'<path d="M56 32 L66 36 L56 40 Z" fill="{beak}" {THIN}/>')
    parts.append(f'<path d="M34 62 v6 M42 62 v6" {st(3, ORANGE)}/>')
    return svg(76, 76, "".join(parts) + hi(28, 28, 7, 4))


def tab(icon, colour, selected):
    face = colour if selected else SAND
    ink = "#ffffff" if selected else shade(colour, -0.15)
    ring = f'<circle cx="50" cy="47" r="45" fill="{YELLOW}" {S}/>' if selected else ""
    if icon == "music":
        glyph = (f'<path d="M44 60 V28 L64 22 V52" fill="none" stroke="{OUT}" stroke-width="11" stroke-linejoin="round" stroke-linecap="round"/>'
                 f'<path d="M44 60 V28 L64 22 V52" fill="none" stroke="{ink}" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"/>'
                 f'<ellipse cx="37" cy="61" rx="9" ry="7" fill="{ink}" {S}/><ellipse cx="57" cy="54" rx="9" ry="7" fill="{ink}" {S}/>')
    elif icon == "animals":
        toes = "".join(f'<ellipse cx="{x}" cy="{y}" rx="6" ry="7.5" fill="{ink}" {S}/>' for x, y in ((34, 32), (45, 24), (57, 24), (67, 33)))
        glyph = toes + f'<path d="M50 36 Q66 38 64 54 Q62 64 50 60 Q38 64 36 54 Q34 38 50 36 Z" fill="{ink}" {S}/>'
    else:
        glyph = (f'<path d="M22 50 L32 46 L30 58 Z" fill="{ink}" {S}/>'
                 f'<ellipse cx="46" cy="54" rx="19" ry="14" fill="{ink}" {S}/><circle cx="60" cy="38" r="11" fill="{ink}" {S}/>'
                 f'<path d="M70 35 L79 39 L70 43 Z" fill="{ORANGE}" {THIN}/><circle cx="62" cy="36" r="2.6" fill="{OUT}"/>'
                 f'<path d="M36 52 Q44 62 52 50" fill="none" {st(3)}/>')
    return svg(100, 100, f'''
{ring}
<circle cx="50" cy="52" r="38" fill="{shade(face, -0.15)}" {S}/>
<circle cx="50" cy="46" r="38" fill="{face}" {S}/>
{glyph}
{hi(34, 26, 13, 5, -35)}
''')


def sound_rays():
    arcs = []
    for i, r in enumerate((40, 70, 100)):
        for side in (-1, 1):
            x0 = 180 + side * (120 + i * 24)
            arcs.append(f'<path d="M{x0} {60 - r * 0.45} Q{x0 + side * r * 0.35} 60 {x0} {60 + r * 0.45}" fill="none" stroke="{OUT}" stroke-width="12" stroke-linecap="round"/>'
                        f'<path d="M{x0} {60 - r * 0.45} Q{x0 + side * r * 0.35} 60 {x0} {60 + r * 0.45}" fill="none" stroke="{[YELLOW, ORANGE, CORAL][i]}" stroke-width="6" stroke-linecap="round"/>')
    return svg(360, 120, "".join(arcs))


def note_sparkle():
    return svg(40, 40, f'''
<path d="M22 30 V8 Q32 10 32 20" fill="none" stroke="{OUT}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M22 30 V8 Q32 10 32 20" fill="none" stroke="{YELLOW}" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>
<ellipse cx="15" cy="30" rx="9" ry="7" transform="rotate(-22 15 30)" fill="{YELLOW}" {S}/>
{hi(12, 27, 3, 2)}
''')


# ---------------------------------------------------------------- keyboard

def header():
    notes = "".join(
        f'<g transform="translate({x} {y}) rotate({r})" fill="#ffffff" fill-opacity=".28"><ellipse cx="0" cy="0" rx="9" ry="7" transform="rotate(-20)"/>'
        f'<rect x="6" y="-30" width="4" height="30" rx="2"/></g>'
        for x, y, r in ((360, 52, -10), (470, 34, 8), (810, 40, -6), (920, 56, 10), (560, 126, 6), (720, 122, -8)))
    return svg(1280, 160, f'''
<rect x="-4" y="-4" width="1288" height="146" fill="{LILAC}" {S}/>
<rect x="-4" y="136" width="1288" height="22" fill="{CORAL}" {S}/>
<path d="M-4 150 H1284" stroke="{shade(CORAL, -0.15)}" stroke-width="4"/>
{notes}
<rect x="12" y="10" width="1256" height="12" rx="6" fill="#fff" fill-opacity=".35"/>
''')


def white_key(down):
    face = "#fff4b8" if down else CREAM
    lip = YELLOW if down else SAND
    lip_top = 566 if down else 556
    return svg(120, 600, f'''
<path d="M4 -4 V582 Q4 596 18 596 H102 Q116 596 116 582 V-4 Z" fill="{face}" {S}/>
<path d="M6 {lip_top} H114 V582 Q114 594 102 594 H18 Q6 594 6 582 Z" fill="{lip}"/>
<path d="M4 {lip_top} H116" {THIN}/>
{f'<rect x="10" y="0" width="100" height="14" fill="{OUT}" fill-opacity=".12"/>' if down else '<rect x="12" y="20" width="12" height="500" rx="6" fill="#fff" fill-opacity=".35"/>'}
''')


def black_key(down):
    body = shade(LILAC, -0.15) if down else NIGHT
    face = LILAC if down else NIGHT2
    bottom = 290 if down else 284
    return svg(120, 300, f'''
<path d="M22 -4 V{bottom - 10} Q22 {bottom} 32 {bottom} H88 Q98 {bottom} 98 {bottom - 10} V-4 Z" fill="{body}" {S}/>
<path d="M30 -4 V{bottom - 34} Q30 {bottom - 24} 40 {bottom - 24} H80 Q90 {bottom - 24} 90 {bottom - 34} V-4 Z" fill="{face}"/>
<rect x="36" y="10" width="8" height="{bottom - 70}" rx="4" fill="#fff" fill-opacity=".35"/>
''')


def slider_thumb():
    return svg(64, 64, f'''
<circle cx="32" cy="35" r="27" fill="{shade(YELLOW, -0.15)}" {S}/>
<circle cx="32" cy="31" r="27" fill="{YELLOW}" {S}/>
<path d="M24 22 v18 M32 22 v18 M40 22 v18" stroke="{shade(YELLOW, -0.15)}" stroke-width="4" stroke-linecap="round"/>
{hi(22, 16, 9, 4, -35)}
''')


def round_button(glyph, colour, on):
    face = colour if on else SAND
    return svg(90, 90, f'''
<circle cx="45" cy="48" r="38" fill="{shade(face, -0.15)}" {S}/>
<circle cx="45" cy="42" r="38" fill="{face}" {S}/>
{glyph("#ffffff" if on else GREY)}
{hi(29, 23, 13, 5, -35)}
''')


def pedal(ink):
    return f'<path d="M30 30 H60 L66 56 H24 Z" fill="{ink}" {S}/><path d="M45 30 V18" {S}/>'


def piano_glyph(ink):
    return (f'<rect x="22" y="24" width="46" height="36" rx="6" fill="{ink}" {S}/>'
            f'<path d="M37 24 V60 M53 24 V60" {THIN}/><rect x="33" y="24" width="8" height="20" fill="{OUT}"/><rect x="49" y="24" width="8" height="20" fill="{OUT}"/>')


def harp_glyph(ink):
    return (f'<path d="M28 66 V22 Q48 18 64 40 L28 66" fill="none" stroke="{OUT}" stroke-width="10" stroke-linejoin="round" stroke-linecap="round"/>'
            f'<path d="M28 66 V22 Q48 18 64 40 L28 66" fill="none" stroke="{ink}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>'
            f'<path d="M36 24 V60 M44 26 V54 M52 30 V48" {THIN}/>')


def music_box_glyph(ink):
    return (f'<rect x="20" y="34" width="44" height="28" rx="5" fill="{ink}" {S}/><path d="M20 44 H64" {THIN}/>'
            f'<path d="M64 48 H72 V38" fill="none" {S}/><circle cx="72" cy="36" r="4" fill="{ink}" {S}/>'
            f'<path d="M38 30 V16 Q46 18 46 26" fill="none" {st(3)}/><circle cx="35" cy="30" r="4" fill="{OUT}"/>')


def button_keyboard():
    """The toy piano's way to the big keyboard: a round button with a strip of white and black keys."""
    whites = "".join(f'<rect x="{20 + i * 10}" y="30" width="10" height="30" rx="2" fill="{CREAM}" {THIN}/>' for i in range(5))
    blacks = "".join(f'<rect x="{27 + i * 10}" y="30" width="6" height="17" rx="1" fill="{OUT}"/>' for i in (0, 1, 3))
    return svg(90, 90, f'''
<circle cx="45" cy="48" r="41" fill="{shade(LILAC, -0.2)}" {S}/>
<circle cx="45" cy="44" r="40" fill="{LILAC}" {S}/>
{whites}{blacks}
{hi(31, 26, 12, 7)}
''')


def main():
    for k, colour in enumerate(KEY_COLOURS, start=1):
        write("piano", f"key-{k}", key(colour, False))
        write("piano", f"key-{k}-down", key(colour, True))
    write("piano", "toy-piano", toy_piano())
    write("piano", "background", background())
    for kind in ("quarter", "eighth", "beamed", "sixteenth"):
        write("piano", f"note-{kind}", note(kind))
    for kind in ("cat", "dog", "cow", "pig", "lion", "frog", "bear", "bunny"):
        write("piano", f"animal-{kind}", animal(kind))
    for kind in BIRDS:
        write("piano", f"bird-{kind}", bird(kind))
    for icon, colour in (("music", SKY), ("animals", ORANGE), ("birds", MINT)):
        write("piano", f"tab-{icon}", tab(icon, colour, False))
        write("piano", f"tab-{icon}-selected", tab(icon, colour, True))
    write("piano", "sound-rays", sound_rays())
    write("piano", "note-sparkle", note_sparkle())
    write("piano", "button-keyboard", button_keyboard())

    write("keyboard", "header", header())
    write("keyboard", "white-key", white_key(False))
    write("keyboard", "white-key-down", white_key(True))
    write("keyboard", "black-key", black_key(False))
    write("keyboard", "black-key-down", black_key(True))
    write("keyboard", "slider-thumb", slider_thumb())
    for name, glyph, colour in (("sustain", pedal, MINT), ("piano", piano_glyph, CORAL), ("harp", harp_glyph, LILAC), ("music-box", music_box_glyph, SKY)):
        write("keyboard", f"button-{name}-on", round_button(glyph, colour, True))
        write("keyboard", f"button-{name}-off", round_button(glyph, colour, False))


if __name__ == "__main__":
    main()
