#!/usr/bin/env python3
"""Writes the room-cleaning sprites (assets/sprites/room).

Every shape is drawn here by hand in SVG: outline #5a4050 4 units with round joins, 2-unit inner
details, palette colours, one 35 % white highlight per object and at most one gradient. Each kind of
decoration shares one outline, so a slot of the room shows any of its four looks at the same size.
Run from the repository root: python3 tools/room_art.py
"""
import math
import os
from svg_kit import hi, shade, st, svg

OUT = "#5a4050"
CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
GOLD, RIM = "#ffcc33", "#e0a800"
WOOD = "#d9a066"

DIR = os.path.join("assets", "sprites", "room")


S = st()
THIN = st(2)


def shadow(cx, cy, rx, ry=None):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry or rx * 0.18:.1f}" fill="#000" fill-opacity=".12"/>'


def write(name, w, h, body):
    with open(os.path.join(DIR, name + ".svg"), "w", encoding="utf-8") as f:
        f.write(svg(w, h, body))


def star_path(cx, cy, r, inner=0.45, points=5, turn=-90):
    pts = []
    for i in range(points * 2):
        rr = r if i % 2 == 0 else r * inner
        a = math.radians(turn + i * 180 / points)
        pts.append(f"{cx + rr * math.cos(a):.1f} {cy + rr * math.sin(a):.1f}")
    return "M" + " L".join(pts) + " Z"


def heart_path(cx, cy, s):
    return (f"M{cx} {cy + s * 0.9} C{cx - s * 1.3} {cy} {cx - s * 0.9} {cy - s * 0.9} {cx} {cy - s * 0.3} "
            f"C{cx + s * 0.9} {cy - s * 0.9} {cx + s * 1.3} {cy} {cx} {cy + s * 0.9} Z")


def flower(cx, cy, r, petal, centre=YELLOW):
    petals = "".join(
        f'<circle cx="{cx + r * math.cos(math.radians(a)):.1f}" cy="{cy + r * math.sin(math.radians(a)):.1f}" r="{r * 0.75:.1f}"/>'
        for a in range(0, 360, 72))
    return f'<g fill="{petal}" {THIN}>{petals}</g><circle cx="{cx}" cy="{cy}" r="{r * 0.7:.1f}" fill="{centre}" {THIN}/>'


# ---------------------------------------------------------------- the room

def room_shell(wall, wall_stripe, tidy):
    """The room both pictures share: striped wall, window, skirting, planked floor."""
    curtain_l = ('<path d="M104 52 Q96 140 118 236 H150 Q128 150 150 52 Z"/>' if tidy else
                 '<path d="M104 52 Q80 150 96 250 Q118 262 150 248 Q126 160 168 70 Z"/>')
    curtain_r = ('<path d="M316 52 Q324 140 302 236 H270 Q292 150 270 52 Z"/>' if tidy else
                 '<path d="M316 52 Q330 110 318 150 Q296 144 282 120 Q292 90 270 52 Z"/>')
    ties = ('<g fill="' + YELLOW + '" ' + THIN + '><rect x="104" y="160" width="44" height="10" rx="5"/>'
            '<rect x="272" y="160" width="44" height="10" rx="5"/></g>') if tidy else ''
    return f'''
<defs>
<pattern id="stripes" width="56" height="600" patternUnits="userSpaceOnUse">
<rect width="56" height="600" fill="{wall}"/><rect x="0" width="22" height="600" fill="{wall_stripe}"/>
</pattern>
<pattern id="planks" width="160" height="60" patternUnits="userSpaceOnUse" x="0" y="366">
<rect width="160" height="60" fill="#f3d3a8"/>
<path d="M0 1H160M100 0V30M30 30V60M0 31H160" stroke="#d9ae7a" stroke-width="2"/>
</pattern>
</defs>
<rect width="1100" height="366" fill="url(#stripes)"/>
<rect y="366" width="1100" height="234" fill="url(#planks)"/>
<g {S}>
<rect x="-10" y="350" width="1120" height="18" rx="9" fill="{CREAM}"/>
<rect x="126" y="66" width="168" height="170" rx="14" fill="#bfe6ff"/>
<path d="M210 66V236M126 150H294" fill="none" stroke="{CREAM}" stroke-width="10"/>
<rect x="126" y="66" width="168" height="170" rx="14" fill="none"/>
<rect x="112" y="232" width="196" height="16" rx="8" fill="{CREAM}"/>
<rect x="90" y="44" width="240" height="12" rx="6" fill="{WOOD}"/>
<path d="M156 104q6-16 22-12 8-10 20-3 14-2 14 12-4 9-14 7h-30q-14 0-12-4Z" fill="#fff"/>
<g fill="{CORAL}">{curtain_l}{curtain_r}</g>
{ties}
</g>
{hi(150, 100, 6, 18, -10)}
'''


def room_untidy():
    body = room_shell("#fdf1e6", "#f8e4ef", tidy=False)
    body += f'''
<g {S}>
<path d="M330 520 Q370 480 450 500 Q500 470 560 505 Q640 486 680 520 Q640 560 560 548 Q500 576 430 552 Q360 566 330 520 Z" fill="{LILAC}"/>
<path d="M372 512 Q410 500 440 520 M520 512 Q560 500 600 520" fill="none" stroke-width="2"/>
<rect x="400" y="246" width="150" height="14" rx="7" fill="{WOOD}" transform="rotate(-8 475 253)"/>
</g>
<g fill="none" stroke-linecap="round" stroke-linejoin="round" stroke-width="5">
<path d="M620 250 l16 -26 l16 26 l16 -26 l16 26 l16 -26" stroke="{SKY}"/>
<path d="M520 190 q20 -30 40 0 t40 0" stroke="{PINK}"/>
<path d="M700 280 c-20 -30 30 -40 10 -10 c-10 20 30 20 20 -6" stroke="{MINT}"/>
<path d="M900 190 l30 20 m0 -20 l-30 20" stroke="{ORANGE}"/>
</g>
<g {THIN} fill="{SAND}">
<circle cx="422" cy="238" r="8"/><rect x="442" y="212" width="18" height="30" rx="4" fill="{SKY}" transform="rotate(30 451 227)"/>
<rect x="492" y="220" width="16" height="24" rx="4" fill="{YELLOW}" transform="rotate(-50 500 232)"/>
</g>
'''
    write("room-untidy", 1100, 600, body)


def room_tidy():
    body = room_shell("#fff6ec", "#eef6ff", tidy=True)
    body += f'''
<g {S}>
<ellipse cx="420" cy="536" rx="190" ry="44" fill="{MINT}"/>
<ellipse cx="420" cy="536" rx="150" ry="30" fill="none" stroke="{CREAM}" stroke-width="6"/>
<rect x="400" y="246" width="150" height="14" rx="7" fill="{WOOD}"/>
<rect x="416" y="212" width="22" height="34" rx="5" fill="{SKY}"/>
<rect x="440" y="218" width="18" height="28" rx="4" fill="{YELLOW}"/>
<rect x="460" y="208" width="20" height="38" rx="5" fill="{PINK}"/>
<circle cx="512" cy="230" r="16" fill="{ORANGE}"/>
</g>
<g fill="#fff" fill-opacity=".8">
<path d="{star_path(480, 300, 12, 0.35, 4, 0)}"/><path d="{star_path(760, 70, 9, 0.35, 4, 0)}"/>
<path d="{star_path(1040, 300, 11, 0.35, 4, 0)}"/><path d="{star_path(60, 320, 9, 0.35, 4, 0)}"/>
</g>
'''
    write("room-tidy", 1100, 600, body)


def dust():
    blobs = [(90, 95, 80, 40), (230, 70, 90, 36), (380, 100, 100, 44), (520, 80, 70, 36),
             (160, 130, 70, 26), (320, 140, 80, 24), (470, 135, 80, 26)]
    body = '<g fill="#9a8a80" fill-opacity=".5">' + "".join(
        f'<ellipse cx="{x}" cy="{y}" rx="{rx}" ry="{ry}"/>' for x, y, rx, ry in blobs) + "</g>"
    bunnies = [(120, 80, 20), (300, 112, 24), (452, 70, 18), (540, 128, 16)]
    for x, y, r in bunnies:
        fluff = " ".join(f"{x + r * math.cos(math.radians(a)):.1f},{y + r * 0.8 * math.sin(math.radians(a)):.1f}"
                         for a in range(0, 360, 30))
        body += (f'<polygon points="{fluff}" fill="#b9aca4" stroke="{OUT}" stroke-width="2" stroke-linejoin="round" stroke-opacity=".5"/>'
                 f'<circle cx="{x}" cy="{y}" r="{r * 0.7:.1f}" fill="#c9beb6"/>')
    crumbs = [(60, 60), (200, 120), (260, 50), (410, 60), (600, 110), (350, 150), (500, 40)]
    body += '<g fill="#8a7a70" fill-opacity=".55">' + "".join(f'<circle cx="{x}" cy="{y}" r="4"/>' for x, y in crumbs) + "</g>"
    write("dust", 620, 180, body)


def dust_puff():
    write("dust-puff", 60, 60, '''
<g fill="#ded5cf"><circle cx="22" cy="34" r="14"/><circle cx="36" cy="26" r="16"/><circle cx="40" cy="40" r="12"/></g>
<circle cx="30" cy="24" r="6" fill="#fff" fill-opacity=".35"/>
''')


# ---------------------------------------------------------------- bin and toy box

BIN_BODY = f'<path d="M14 84 H146 L134 210 Q132 222 118 222 H42 Q28 222 26 210 Z" fill="{MINT}" {S}/>'


def bin_face():
    return (f'<g fill="none" {THIN}><path d="M46 130 v8 M54 130 v8" stroke-width="5"/><path d="M106 130 v8 M114 130 v8" stroke-width="5"/></g>'
            f'<path d="M62 160 Q80 178 98 160" fill="none" {S}/>'
            f'<g fill="{shade(MINT, -0.15)}"><rect x="40" y="188" width="8" height="22" rx="4"/><rect x="76" y="188" width="8" height="24" rx="4"/><rect x="112" y="188" width="8" height="22" rx="4"/></g>'
            f'<g fill="#ff9e9e" fill-opacity=".7"><ellipse cx="42" cy="150" rx="9" ry="5"/><ellipse cx="118" cy="150" rx="9" ry="5"/></g>')


def bins():
    front = BIN_BODY + bin_face() + f'<rect x="8" y="78" width="144" height="16" rx="8" fill="{shade(MINT, -0.15)}" {S}/>' + hi(34, 120, 6, 22, -8)
    closed = (shadow(80, 222, 66, 9) + front +
              f'<ellipse cx="80" cy="78" rx="70" ry="18" fill="{shade(MINT, 0.15)}" {S}/>'
              f'<rect x="66" y="52" width="28" height="18" rx="9" fill="{YELLOW}" {S}/>')
    write("bin-closed", 160, 230, closed)
    write("bin-front", 160, 230, front)
    opened = (f'<ellipse cx="80" cy="46" rx="66" ry="32" fill="{shade(MINT, 0.15)}" {S}/>'
              f'<ellipse cx="80" cy="46" rx="50" ry="20" fill="none" stroke="{OUT}" stroke-width="2" stroke-opacity=".5"/>'
              f'<rect x="68" y="6" width="24" height="14" rx="7" fill="{YELLOW}" {S}/>'
              f'<ellipse cx="80" cy="84" rx="70" ry="18" fill="{shade(MINT, -0.15)}" {S}/>'
              f'<ellipse cx="80" cy="86" rx="58" ry="12" fill="#3d2c36"/>')
    write("bin-open", 160, 230, opened)


def toy_boxes():
    red = CORAL
    back = (shadow(115, 172, 104, 9) +
            f'<path d="M14 40 L34 16 H196 L216 40 Z" fill="{shade(red, -0.15)}" {S}/>'
            f'<path d="M30 34 L42 22 H188 L200 34 Z" fill="#3d2c36"/>')
    front = (f'<rect x="10" y="40" width="210" height="130" rx="16" fill="{red}" {S}/>'
             f'<rect x="4" y="34" width="222" height="22" rx="11" fill="{YELLOW}" {S}/>'
             f'<path d="{star_path(115, 112, 34)}" fill="{YELLOW}" {S}/>'
             f'<circle cx="48" cy="110" r="12" fill="{SKY}" {THIN}/><circle cx="182" cy="110" r="12" fill="{MINT}" {THIN}/>'
             f'<path d="M10 150 H220" stroke="{OUT}" stroke-width="2" stroke-opacity=".4"/>'
             + hi(36, 74, 8, 14, -20))
    write("toy-box", 230, 180, back + front)
    write("toy-box-front", 230, 180, front)


# ---------------------------------------------------------------- the eight things

def things():
    write("dirt-banana-peel", 100, 84, f'''
{shadow(50, 76, 40, 6)}
<g {S}>
<path d="M46 34 Q20 36 8 64 Q30 70 48 50 Z" fill="{YELLOW}"/>
<path d="M54 34 Q82 34 94 62 Q70 70 52 50 Z" fill="{YELLOW}"/>
<path d="M44 40 Q40 66 52 80 Q64 64 58 40 Z" fill="{shade(YELLOW, -0.15)}"/>
<path d="M42 40 Q50 10 52 6 Q56 8 58 40 Z" fill="{YELLOW}"/>
<rect x="46" y="2" width="10" height="10" rx="4" fill="#8a5a3c"/>
</g>
<g fill="#8a5a3c"><circle cx="14" cy="62" r="3"/><circle cx="88" cy="60" r="3"/><circle cx="30" cy="52" r="2"/></g>
{hi(54, 24, 3, 10, 0)}
''')
    write("dirt-paper-ball", 84, 80, f'''
{shadow(42, 74, 34, 6)}
<path d="M14 36 L26 12 L46 18 L64 8 L76 30 L70 52 L78 64 L54 72 L36 66 L16 70 L8 52 Z" fill="#f4f1ea" {S}/>
<path d="M26 12 L34 34 L46 18 M34 34 L64 30 L76 30 M34 34 L36 66 M64 30 L54 72 M8 52 L34 34" fill="none" {THIN}/>
{hi(28, 26, 6, 10)}
''')
    write("dirt-apple-core", 70, 100, f'''
{shadow(35, 94, 26, 5)}
<g {S}>
<path d="M14 12 Q35 4 56 12 Q54 24 44 30 Q40 48 44 66 Q54 72 56 88 Q35 96 14 88 Q16 72 26 66 Q30 48 26 30 Q16 24 14 12 Z" fill="#fff2d6"/>
<path d="M14 12 Q35 4 56 12 Q54 24 44 30 H26 Q16 24 14 12 Z" fill="{CORAL}"/>
<path d="M26 66 H44 Q54 72 56 88 Q35 96 14 88 Q16 72 26 66 Z" fill="{CORAL}"/>
<path d="M35 10 Q34 2 40 -2" fill="none"/>
</g>
<path d="M40 2 Q50 -2 54 6 Q46 10 40 2 Z" fill="{MINT}" {THIN}/>
<g fill="#8a5a3c"><ellipse cx="32" cy="44" rx="3" ry="5"/><ellipse cx="38" cy="54" rx="3" ry="5"/></g>
{hi(22, 16, 4, 6)}
''')
    write("dirt-juice-box", 70, 100, f'''
{shadow(35, 94, 28, 5)}
<g {S}>
<path d="M12 28 L56 22 L60 88 L14 92 Z" fill="{SKY}"/>
<path d="M12 28 L22 18 L62 14 L56 22 Z" fill="{shade(SKY, 0.15)}"/>
<path d="M44 18 L48 -4 L60 -8" fill="none" stroke="{PINK}" stroke-width="5"/>
</g>
<path d="M44 18 L48 -4 L60 -8" fill="none" stroke="{OUT}" stroke-width="2" stroke-opacity=".6"/>
<circle cx="35" cy="58" r="14" fill="{ORANGE}" {THIN}/>
<path d="M35 44 Q38 38 44 38" fill="none" stroke="{MINT}" stroke-width="4" stroke-linecap="round"/>
<path d="M20 40 L26 48 M50 72 L44 80" stroke="{OUT}" stroke-width="2" stroke-linecap="round" stroke-opacity=".5"/>
{hi(22, 44, 4, 12, -5)}
''')
    bear = "#c98a5a"
    write("toy-teddy", 96, 104, f'''
{shadow(48, 98, 38, 6)}
<g {S} fill="{bear}">
<ellipse cx="48" cy="74" rx="28" ry="24"/>
<ellipse cx="22" cy="90" rx="12" ry="10"/><ellipse cx="74" cy="90" rx="12" ry="10"/>
<ellipse cx="18" cy="64" rx="9" ry="14" transform="rotate(30 18 64)"/><ellipse cx="78" cy="64" rx="9" ry="14" transform="rotate(-30 78 64)"/>
<circle cx="24" cy="16" r="11"/><circle cx="72" cy="16" r="11"/>
<circle cx="48" cy="36" r="26"/>
</g>
<g fill="#f3d3a8"><circle cx="24" cy="16" r="5"/><circle cx="72" cy="16" r="5"/><ellipse cx="48" cy="76" rx="15" ry="13"/></g>
<ellipse cx="48" cy="44" rx="12" ry="9" fill="#f3d3a8" {THIN}/>
<ellipse cx="48" cy="40" rx="5" ry="3.5" fill="{OUT}"/>
<path d="M43 48 Q48 52 53 48" fill="none" {THIN}/>
<g fill="{OUT}"><circle cx="38" cy="30" r="3.5"/><circle cx="58" cy="30" r="3.5"/></g>
<path d="M34 58 L48 64 L62 58 L60 68 L48 64 L36 68 Z" fill="{CORAL}" {THIN}/>
{hi(36, 22, 6, 9)}
''')
    write("toy-car", 112, 78, f'''
{shadow(56, 72, 46, 6)}
<g {S}>
<path d="M8 54 Q6 36 22 34 L34 14 Q38 8 46 8 H72 Q80 8 84 16 L92 34 Q106 36 106 52 Q106 60 98 60 H14 Q8 60 8 54 Z" fill="{CORAL}"/>
<path d="M40 32 L46 16 H58 V32 Z M64 32 V16 H74 L82 32 Z" fill="#bfe6ff"/>
<circle cx="30" cy="60" r="12" fill="#5a4a56"/><circle cx="84" cy="60" r="12" fill="#5a4a56"/>
</g>
<g fill="{SAND}"><circle cx="30" cy="60" r="5"/><circle cx="84" cy="60" r="5"/></g>
<rect x="96" y="40" width="8" height="6" rx="3" fill="{YELLOW}"/>
{hi(50, 14, 3, 8, 60)}
''')
    write("toy-blocks", 96, 100, f'''
{shadow(48, 94, 40, 6)}
<g {S}>
<rect x="8" y="50" width="42" height="42" rx="8" fill="{SKY}"/>
<rect x="48" y="50" width="42" height="42" rx="8" fill="{YELLOW}"/>
<rect x="26" y="10" width="42" height="42" rx="8" fill="{MINT}" transform="rotate(8 47 31)"/>
</g>
<path d="{star_path(29, 71, 12)}" fill="{CREAM}" {THIN}/>
<path d="{heart_path(69, 71, 10)}" fill="{CORAL}" {THIN}/>
<circle cx="47" cy="31" r="10" fill="{CREAM}" {THIN}/>
{hi(36, 22, 4, 8)}
''')
    write("toy-ball", 88, 88, f'''
{shadow(44, 82, 34, 6)}
<defs><clipPath id="b"><circle cx="44" cy="42" r="36"/></clipPath></defs>
<g clip-path="url(#b)">
<rect width="88" height="88" fill="{CREAM}"/>
<path d="M44 42 L-10 0 H30 Z" fill="{CORAL}"/><path d="M44 42 L60 -10 H98 Z" fill="{SKY}"/>
<path d="M44 42 L98 60 V98 Z" fill="{YELLOW}"/><path d="M44 42 L30 98 H-10 Z" fill="{MINT}"/>
</g>
<circle cx="44" cy="42" r="36" fill="none" {S}/>
<circle cx="44" cy="42" r="7" fill="{CREAM}" {THIN}/>
{hi(30, 26, 8, 12)}
''')


# ---------------------------------------------------------------- the brush

def brush():
    write("brush", 130, 250, f'''
<g {S}>
<rect x="58" y="6" width="14" height="170" rx="7" fill="{WOOD}"/>
<rect x="54" y="4" width="22" height="22" rx="11" fill="{CORAL}"/>
<path d="M28 188 Q30 168 65 166 Q100 168 102 188 Z" fill="{CORAL}"/>
<path d="M24 186 H106 L120 238 Q65 252 10 238 Z" fill="{YELLOW}"/>
</g>
<path d="M36 194 L28 236 M52 194 L48 242 M65 194 V244 M78 194 L82 242 M94 194 L102 236" fill="none" stroke="{shade(YELLOW, -0.3)}" stroke-width="2" stroke-linecap="round"/>
<rect x="24" y="182" width="82" height="10" rx="5" fill="{SKY}" {THIN}/>
{hi(62, 40, 2, 20, 0)}
''')


# ---------------------------------------------------------------- the popup and the panels

def popup():
    def arrow(x, y):
        return f'<path d="M{x} {y - 10} V{y + 8} M{x - 9} {y} L{x} {y + 10} L{x + 9} {y}" fill="none" stroke="{ORANGE}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>'

    mini_bin = (f'<path d="M-22 -12 H22 L18 22 Q17 26 12 26 H-12 Q-17 26 -18 22 Z" fill="{MINT}" {THIN}/>'
                f'<ellipse cx="0" cy="-13" rx="24" ry="6" fill="{shade(MINT, -0.15)}" {THIN}/>')
    mini_box = (f'<rect x="-28" y="-12" width="56" height="36" rx="6" fill="{CORAL}" {THIN}/>'
                f'<rect x="-30" y="-16" width="60" height="8" rx="4" fill="{YELLOW}" {THIN}/>'
                f'<path d="{star_path(0, 6, 10)}" fill="{YELLOW}" stroke="{OUT}" stroke-width="1.5"/>')
    peel = (f'<g {THIN} fill="{YELLOW}"><path d="M-2 -4 Q-14 -2 -20 12 Q-8 14 0 4 Z"/><path d="M2 -4 Q14 -2 20 12 Q8 14 0 4 Z"/>'
            f'<path d="M-4 -2 Q0 -18 2 -20 Q4 -18 4 -2 Z"/></g>')
    bear = (f'<g {THIN} fill="#c98a5a"><circle cx="-11" cy="-14" r="6"/><circle cx="11" cy="-14" r="6"/>'
            f'<ellipse cx="0" cy="10" rx="13" ry="11"/><circle cx="0" cy="-4" r="13"/></g>'
            f'<g fill="{OUT}"><circle cx="-5" cy="-7" r="2"/><circle cx="5" cy="-7" r="2"/></g><ellipse cx="0" cy="-1" rx="3" ry="2" fill="{OUT}"/>')
    mini_brush = (f'<g {THIN}><rect x="-4" y="-26" width="8" height="30" rx="4" fill="{WOOD}"/>'
                  f'<path d="M-16 2 H16 L22 20 Q0 26 -22 20 Z" fill="{YELLOW}"/></g>')
    dust_cloud = '<g fill="#b9aca4"><circle cx="-12" cy="6" r="9"/><circle cx="2" cy="0" r="11"/><circle cx="14" cy="8" r="8"/></g>'
    sparkle = f'<path d="{star_path(0, 0, 20, 0.35, 4, 0)}" fill="{YELLOW}" {THIN}/><path d="{star_path(18, -16, 8, 0.35, 4, 0)}" fill="{YELLOW}" stroke="{OUT}" stroke-width="1.5"/>'

    def at(x, y, body):
        return f'<g transform="translate({x} {y})">{body}</g>'

    body = (f'<rect x="4" y="12" width="272" height="174" rx="30" fill="{shade(LILAC, -0.15)}" {S}/>'
            f'<rect x="4" y="4" width="272" height="174" rx="30" fill="{CREAM}" {S}/>'
            f'<rect x="16" y="16" width="248" height="150" rx="20" fill="none" stroke="{LILAC}" stroke-width="3" stroke-dasharray="2 10" stroke-linecap="round"/>'
            + at(58, 44, peel) + arrow(58, 84) + at(58, 128, mini_bin)
            + at(140, 44, bear) + arrow(140, 84) + at(140, 124, mini_box)
            + at(222, 44, mini_brush + at(0, 26, dust_cloud)) + arrow(222, 92) + at(222, 130, sparkle)
            + hi(40, 14, 16, 4, 0))
    write("popup", 280, 190, body)


def grid_panel():
    write("grid-panel", 120, 430, f'''
<rect x="4" y="12" width="112" height="414" rx="40" fill="{shade(LILAC, -0.15)}" {S}/>
<rect x="4" y="4" width="112" height="414" rx="40" fill="{shade(LILAC, 0.5)}" {S}/>
{hi(34, 30, 14, 5, -20)}
''')


def item_grid():
    cells = "".join(f'<rect x="{x}" y="{y}" width="100" height="104" rx="22" fill="{shade(LILAC, 0.6)}" stroke-width="2"/>'
                    for x, y in [(18, 18), (132, 18), (18, 140), (132, 140)])
    write("item-grid", 250, 260, f'''
<g {S}>
<rect x="4" y="12" width="242" height="246" rx="34" fill="{SAND}"/>
<rect x="4" y="4" width="242" height="246" rx="34" fill="{CREAM}"/>
{cells}
</g>
<ellipse cx="40" cy="14" rx="20" ry="4" fill="#fff" fill-opacity=".35"/>
''')


def round_button(name, face, icon):
    write(name, 90, 90, f'''
<circle cx="45" cy="48" r="38" fill="{shade(face, -0.15)}" {S}/>
<circle cx="45" cy="42" r="38" fill="{face}" {S}/>
{icon}
<ellipse cx="29" cy="23" rx="13.7" ry="5.7" transform="rotate(-35 29 23)" fill="#fff" fill-opacity=".35"/>
''')


def grid_buttons():
    round_button("button-bed", SKY, f'''
<g {THIN}><rect x="20" y="30" width="10" height="30" rx="4" fill="{WOOD}"/><rect x="26" y="42" width="46" height="14" rx="6" fill="{CREAM}"/>
<rect x="34" y="44" width="38" height="12" rx="5" fill="{PINK}"/><rect x="66" y="40" width="8" height="20" rx="4" fill="{WOOD}"/>
<ellipse cx="34" cy="40" rx="8" ry="5" fill="#fff"/></g>''')
    round_button("button-vase", MINT, f'''
<g {THIN}><path d="M37 44 Q26 54 34 64 H56 Q64 54 53 44 Z" fill="{CORAL}"/><rect x="38" y="38" width="14" height="8" rx="3" fill="{CORAL}"/>
<path d="M45 38 V26" stroke="{OUT}" stroke-width="3"/></g>{flower(45, 22, 6, YELLOW, ORANGE)}''')
    round_button("button-mirror", LILAC, f'''
<ellipse cx="45" cy="42" rx="17" ry="22" fill="{GOLD}" {THIN}/><ellipse cx="45" cy="42" rx="11" ry="16" fill="#d8f1ff" {THIN}/>
<path d="M40 34 L46 28 M40 42 L50 32" stroke="#fff" stroke-width="3" stroke-linecap="round"/>''')
    round_button("button-picture", ORANGE, f'''
<rect x="22" y="26" width="46" height="34" rx="4" fill="{WOOD}" {THIN}/><rect x="28" y="31" width="34" height="24" rx="2" fill="#bfe6ff" {THIN}/>
<circle cx="54" cy="38" r="5" fill="{YELLOW}"/><path d="M28 55 L38 44 L46 50 L52 46 L62 55 Z" fill="{MINT}" {THIN}/>''')


# ---------------------------------------------------------------- decorations: one outline per kind

def beds():
    patterns = {
        "mint": lambda: "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="#fff" fill-opacity=".7"/>' for x in range(164, 320, 36) for y in (132, 164)),
        "pink": lambda: "".join(f'<path d="{heart_path(x, y, 7)}" fill="#fff" fill-opacity=".75"/>' for x in range(166, 320, 40) for y in (134, 166)),
        "sky": lambda: "".join(f'<path d="{star_path(x, y, 9)}" fill="{YELLOW}"/>' for x in range(170, 320, 44) for y in (136, 168)),
        "lilac": lambda: "".join(f'<rect x="{x}" y="118" width="14" height="70" fill="#fff" fill-opacity=".5"/>' for x in range(158, 320, 34)),
    }
    for name, colour in [("mint", MINT), ("pink", PINK), ("sky", SKY), ("lilac", LILAC)]:
        head = shade(colour, -0.15)
        write(f"bed-{name}", 340, 220, f'''
{shadow(170, 210, 150, 10)}
<g {S}>
<rect x="10" y="20" width="60" height="180" rx="24" fill="{head}"/>
<rect x="290" y="90" width="40" height="110" rx="18" fill="{head}"/>
<rect x="40" y="110" width="280" height="60" rx="18" fill="{CREAM}"/>
<ellipse cx="108" cy="104" rx="38" ry="16" fill="#fff"/>
<path d="M146 110 H314 Q322 110 322 120 V176 Q322 190 306 190 H154 Q142 190 142 176 Z" fill="{colour}"/>
<rect x="24" y="196" width="20" height="16" rx="6" fill="{WOOD}"/><rect x="296" y="196" width="20" height="16" rx="6" fill="{WOOD}"/>
</g>
<clipPath id="q"><path d="M146 110 H314 Q322 110 322 120 V176 Q322 190 306 190 H154 Q142 190 142 176 Z"/></clipPath>
<g clip-path="url(#q)">{patterns[name]()}</g>
<path d="M146 126 H322" stroke="{OUT}" stroke-width="2" stroke-opacity=".5"/>
<circle cx="40" cy="50" r="10" fill="{shade(colour, 0.4)}" {THIN}/>
{hi(28, 60, 6, 20, -10)}
''')


def vases():
    looks = [("coral", CORAL, YELLOW, ORANGE), ("sky", SKY, PINK, YELLOW), ("yellow", YELLOW, LILAC, YELLOW), ("mint", MINT, CORAL, YELLOW)]
    for name, colour, petal, centre in looks:
        write(f"vase-{name}", 100, 150, f'''
{shadow(50, 144, 34, 5)}
<path d="M44 76 Q40 50 26 36 M50 76 V24 M56 76 Q62 50 76 40" fill="none" stroke="#5fae7e" stroke-width="5" stroke-linecap="round"/>
<path d="M40 60 Q28 56 26 64 Q34 70 42 64 Z M60 62 Q72 58 74 66 Q66 72 58 66 Z" fill="{MINT}" {THIN}/>
{flower(26, 34, 9, petal, centre)}{flower(50, 20, 11, petal, centre)}{flower(76, 38, 9, petal, centre)}
<g {S}>
<path d="M36 78 H64 Q62 88 70 96 Q86 112 78 130 Q72 142 58 142 H42 Q28 142 22 130 Q14 112 30 96 Q38 88 36 78 Z" fill="{colour}"/>
<rect x="32" y="72" width="36" height="12" rx="6" fill="{shade(colour, -0.15)}"/>
</g>
<path d="M26 116 Q50 126 74 116" fill="none" stroke="#fff" stroke-width="4" stroke-opacity=".7" stroke-linecap="round"/>
{hi(34, 108, 5, 12, 10)}
''')


def mirrors():
    ornaments = {
        "round": lambda: f'<circle cx="65" cy="14" r="10" fill="{CORAL}" {THIN}/>',
        "flower": lambda: flower(65, 14, 8, PINK, YELLOW),
        "star": lambda: f'<path d="{star_path(65, 15, 13)}" fill="{YELLOW}" {THIN}/>',
        "heart": lambda: f'<path d="{heart_path(65, 15, 11)}" fill="{CORAL}" {THIN}/>',
    }
    frames = {"round": GOLD, "flower": PINK, "star": SKY, "heart": LILAC}
    for name, draw in ornaments.items():
        frame = frames[name]
        write(f"mirror-{name}", 130, 170, f'''
<defs><linearGradient id="g" x1="0" y1="0" x2="1" y2="1"><stop offset="0" stop-color="#e6f6ff"/><stop offset="1" stop-color="#a9d8f5"/></linearGradient></defs>
<ellipse cx="65" cy="92" rx="58" ry="72" fill="{frame}" {S}/>
<ellipse cx="65" cy="92" rx="44" ry="58" fill="url(#g)" {S}/>
<path d="M44 70 L66 48 M44 92 L80 56" stroke="#fff" stroke-width="6" stroke-linecap="round" stroke-opacity=".8"/>
{draw()}
{hi(28, 70, 6, 18, -10)}
''')


def pictures():
    scenes = {
        "sun": f'<rect x="22" y="22" width="126" height="86" fill="#bfe6ff"/><circle cx="112" cy="50" r="16" fill="{YELLOW}" {THIN}/>'
               f'<path d="M22 108 V84 Q60 60 90 84 Q120 66 148 82 V108 Z" fill="{MINT}" {THIN}/>',
        "fish": f'<rect x="22" y="22" width="126" height="86" fill="#9fd8ff"/><path d="M50 66 Q80 40 110 66 Q80 92 50 66 Z M110 66 L128 52 V80 Z" fill="{ORANGE}" {THIN}/>'
                f'<circle cx="64" cy="62" r="4" fill="{OUT}"/><g fill="#fff" fill-opacity=".8"><circle cx="44" cy="44" r="5"/><circle cx="36" cy="32" r="3"/></g>',
        "house": f'<rect x="22" y="22" width="126" height="86" fill="#fff1c9"/><path d="M50 104 V70 L85 44 L120 70 V104 Z" fill="{CORAL}" {THIN}/>'
                 f'<rect x="76" y="80" width="18" height="24" rx="3" fill="{WOOD}" {THIN}/><path d="M22 104 H148" stroke="{MINT}" stroke-width="8"/>',
        "rainbow": f'<rect x="22" y="22" width="126" height="86" fill="#eaf6ff"/>'
                   + "".join(f'<path d="M{40 + i * 9} 104 A{45 - i * 9} {45 - i * 9} 0 0 1 {130 - i * 9} 104" fill="none" stroke="{c}" stroke-width="9"/>'
                             for i, c in enumerate([CORAL, ORANGE, YELLOW, MINT]))
                   + '<g fill="#fff"><circle cx="44" cy="100" r="9"/><circle cx="126" cy="100" r="9"/></g>',
    }
    for name, scene in scenes.items():
        write(f"picture-{name}", 170, 130, f'''
{shadow(85, 124, 70, 5)}
<rect x="6" y="6" width="158" height="118" rx="12" fill="{WOOD}" {S}/>
<clipPath id="p"><rect x="22" y="22" width="126" height="86" rx="4"/></clipPath>
<g clip-path="url(#p)">{scene}</g>
<rect x="22" y="22" width="126" height="86" rx="4" fill="none" {THIN}/>
{hi(30, 14, 12, 3, 0)}
''')


def furniture():
    write("side-table", 130, 110, f'''
{shadow(65, 104, 52, 6)}
<g {S}>
<rect x="28" y="24" width="12" height="80" rx="5" fill="{shade(WOOD, -0.15)}"/>
<rect x="90" y="24" width="12" height="80" rx="5" fill="{shade(WOOD, -0.15)}"/>
<rect x="20" y="50" width="90" height="30" rx="8" fill="{WOOD}"/>
<circle cx="65" cy="65" r="5" fill="{YELLOW}"/>
<rect x="6" y="10" width="118" height="20" rx="10" fill="{WOOD}"/>
</g>
{hi(30, 16, 12, 3, 0)}
''')


def main():
    os.makedirs(DIR, exist_ok=True)
    room_untidy()
    room_tidy()
    dust()
    dust_puff()
    bins()
    toy_boxes()
    things()
    brush()
    popup()
    grid_panel()
    item_grid()
    grid_buttons()
    beds()
    vases()
    mirrors()
    pictures()
    furniture()


if __name__ == "__main__":
    main()
