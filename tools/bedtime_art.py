#!/usr/bin/env python3
"""Emit bedtime's art: the night bedroom, the feeding set, the grid and panels, the book and its
five colouring pictures (each part its own white shape, tinted by the game, under one line drawing),
the paint pots and the dark; plus the kit's extra pacifiers and blankets.
Usage: tools/bedtime_art.py  (writes assets/sprites/bedtime and a few files in assets/sprites/baby)
"""
import pathlib

ROOT = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites"
OUT = ROOT / "bedtime"
O = "#5a4050"
NIGHT, NIGHT2 = "#2b2d5c", "#40447a"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
LINE = f'stroke="{O}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"'
THIN = f'stroke="{O}" stroke-width="2" stroke-linejoin="round" stroke-linecap="round"'
HI = 'fill="#fff" fill-opacity=".35"'


def svg(name, w, h, body, box=None, grid=None):
    view = box or (0, 0, w, h)
    extra = f' data-grid="{grid[0]} {grid[1]}"' if grid else ""
    path = ROOT / name if name.startswith("baby/") else OUT / name
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_text(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{view[0]} {view[1]} {view[2]} {view[3]}"{extra}>\n{body}\n</svg>\n')


def star(cx, cy, r, inner=0.45, points=5):
    import math
    pts = []
    for i in range(points * 2):
        rad = r if i % 2 == 0 else r * inner
        a = -math.pi / 2 + i * math.pi / points
        pts.append(f"{cx + rad * math.cos(a):.1f},{cy + rad * math.sin(a):.1f}")
    return "M" + " L".join(pts) + "Z"


def moon(cx, cy, r):
    """A crescent facing right: the outer half circle on the left, a flatter arc back on the right."""
    return f"M{cx} {cy - r}A{r} {r} 0 0 0 {cx} {cy + r}A{r * 1.3:.1f} {r * 1.3:.1f} 0 0 1 {cx} {cy - r}Z"


def heart(cx, cy, s):
    return (f"M{cx} {cy + s * .9}C{cx - s * 1.4} {cy + s * .1} {cx - s} {cy - s} {cx} {cy - s * .35}"
            f"C{cx + s} {cy - s} {cx + s * 1.4} {cy + s * .1} {cx} {cy + s * .9}Z")


# ---------------------------------------------------------------- the room

def background():
    stars = "".join(f'<path d="{star(x, y, r)}" fill="{YELLOW}" fill-opacity=".35"/>' for x, y, r in
                    [(90, 60, 9), (200, 150, 7), (160, 300, 8), (980, 70, 9), (1040, 200, 7), (700, 40, 6), (560, 120, 7), (470, 260, 6), (1010, 330, 8), (60, 220, 6)])
    dots = "".join(f'<circle cx="{x}" cy="{y}" r="3" fill="{CREAM}" fill-opacity=".25"/>' for x, y in
                   [(130, 110), (250, 60), (330, 330), (620, 90), (760, 160), (900, 40), (850, 300), (40, 140), (1070, 120)])
    body = f'''<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{NIGHT}"/><stop offset="1" stop-color="{NIGHT2}"/></linearGradient></defs>
<rect width="1100" height="430" fill="url(#wall)"/>{stars}{dots}
<rect y="430" width="1100" height="170" fill="#353870"/>
<g fill="none" stroke="#2b2d5c" stroke-width="3" stroke-opacity=".6"><path d="M0 480H1100M0 540H1100"/><path d="M150 430V480M420 480V540M700 430V480M950 480V540M260 540V600M820 540V600"/></g>
<g {LINE}>
<rect x="-10" y="420" width="1120" height="18" rx="9" fill="#5b5f9e"/>
<rect x="240" y="70" width="190" height="170" rx="20" fill="#1e2048"/>
<path d="{moon(300, 130, 30)}" fill="{YELLOW}"/>
<path d="M335 70V240M240 155H430" stroke="#5b5f9e" stroke-width="10"/>
<rect x="240" y="70" width="190" height="170" rx="20" fill="none"/>
<path d="M222 60Q250 170 236 250H262Q246 150 258 60Z" fill="{LILAC}"/>
<path d="M448 60Q420 170 434 250H408Q424 150 412 60Z" fill="{LILAC}"/>
<rect x="214" y="48" width="242" height="16" rx="8" fill="{PINK}"/>
<ellipse cx="560" cy="540" rx="330" ry="44" fill="{LILAC}" fill-opacity=".55"/>
<rect x="930" y="150" width="130" height="14" rx="7" fill="#8d6f5c"/>
<circle cx="960" cy="130" r="20" fill="{MINT}"/><rect x="995" y="112" width="22" height="38" rx="6" fill="{PINK}"/><path d="{star(1040, 130, 17)}" fill="{YELLOW}"/>
</g>
<path d="{star(392, 100, 8)}" fill="{CREAM}"/><path d="{star(372, 200, 6)}" fill="{CREAM}"/>
<rect x="252" y="80" width="70" height="18" rx="9" {HI}/>'''
    svg("background.svg", 1100, 600, body)


def lights_off():
    body = f'''<defs><radialGradient id="dark" cx=".48" cy=".4" r=".75"><stop offset="0" stop-color="#10112e" stop-opacity=".55"/><stop offset="1" stop-color="#0b0c24" stop-opacity=".82"/></radialGradient></defs>
<rect width="1100" height="600" fill="url(#dark)"/>
{"".join(f'<path d="{star(x, y, r)}" fill="{YELLOW}" fill-opacity=".5"/>' for x, y, r in [(120, 80, 8), (240, 40, 6), (860, 60, 9), (980, 140, 6), (700, 90, 5), (420, 40, 6)])}'''
    svg("lights-off.svg", 1100, 600, body)


def bed():
    body = f'''<g {LINE}>
<path d="M40 160V60Q40 18 90 18H370Q420 18 420 60V160Z" fill="{LILAC}"/>
<path d="{star(230, 70, 26)}" fill="{YELLOW}"/><path d="{moon(110, 72, 20)}" fill="{CREAM}"/><path d="{moon(360, 72, 20)}" fill="{CREAM}"/>
<rect x="20" y="150" width="420" height="250" rx="30" fill="{CREAM}"/>
<path d="M20 330H440V372Q440 400 410 400H50Q20 400 20 372Z" fill="#9a85d9"/>
<ellipse cx="230" cy="140" rx="130" ry="48" fill="#ffffff"/>
<path d="M34 400V414M426 400V414" stroke-width="10"/>
</g>
<path d="M130 116Q190 100 250 106" fill="none" stroke="{SAND}" stroke-width="3" stroke-linecap="round"/>
<rect x="62" y="34" width="120" height="14" rx="7" {HI}/>'''
    svg("bed.svg", 460, 420, body)


def night_stand():
    body = f'''<g {LINE}>
<rect x="10" y="20" width="130" height="118" rx="14" fill="#8d6f5c"/>
<rect x="4" y="10" width="142" height="22" rx="10" fill="#a8836c"/>
<rect x="24" y="50" width="102" height="34" rx="8" fill="#a8836c"/><rect x="24" y="94" width="102" height="34" rx="8" fill="#a8836c"/>
<circle cx="75" cy="67" r="5" fill="{YELLOW}"/><circle cx="75" cy="111" r="5" fill="{YELLOW}"/>
</g><rect x="14" y="14" width="60" height="8" rx="4" {HI}/>'''
    svg("night-stand.svg", 150, 145, body)


def lamp(on):
    glow = f'<circle cx="65" cy="62" r="62" fill="{YELLOW}" fill-opacity=".22"/><circle cx="65" cy="62" r="44" fill="{YELLOW}" fill-opacity=".25"/>' if on else ""
    shade = YELLOW if on else "#b8a36a"
    bulb = "#fff6c8" if on else "#c9c2b0"
    body = f'''{glow}<g {LINE}>
<path d="M58 100H72V150H58Z" fill="{SAND}"/>
<ellipse cx="65" cy="158" rx="38" ry="10" fill="{PINK}"/>
<circle cx="65" cy="92" r="12" fill="{bulb}"/>
<path d="M30 92L44 30H86L100 92Z" fill="{shade}"/>
<path d="M44 60H86" fill="none" stroke-width="2"/>
</g><path d="M50 38L44 80" stroke="#fff" stroke-opacity=".45" stroke-width="6" stroke-linecap="round"/>'''
    svg(f"lamp-{'on' if on else 'off'}.svg", 130, 172, body)


def book_closed(x, y, s=1.0):
    return f'''<g transform="translate({x} {y}) scale({s})" {LINE}>
<rect x="0" y="0" width="90" height="70" rx="8" fill="{CORAL}"/><path d="M0 58H90" fill="none"/><rect x="4" y="58" width="82" height="10" rx="3" fill="{CREAM}"/>
<path d="{star(45, 28, 16)}" fill="{YELLOW}" stroke-width="2.5"/></g>'''


def thought_bubble():
    body = f'''<g {LINE} fill="{CREAM}">
<circle cx="24" cy="150" r="8"/><circle cx="48" cy="130" r="12"/>
<path d="M70 110Q40 100 52 70Q40 34 84 30Q104 4 140 18Q178 6 190 40Q218 60 198 90Q204 122 166 120Q140 138 110 122Q84 130 70 110Z"/>
</g>{book_closed(86, 38, .9)}<ellipse cx="96" cy="32" rx="18" ry="7" {HI}/>'''
    svg("thought-bubble.svg", 220, 165, body)


# ---------------------------------------------------------------- the grid and panels

def side_grid():
    body = f'''<g {LINE}><rect x="6" y="6" width="118" height="448" rx="40" fill="{NIGHT2}" fill-opacity=".85"/>
<rect x="6" y="6" width="118" height="448" rx="40" fill="none" stroke="#7b80c9" stroke-width="3"/></g>
<rect x="22" y="18" width="40" height="10" rx="5" {HI}/>'''
    svg("side-grid.svg", 130, 460, body)


def button(name, face, lip, inner):
    body = f'''<g {LINE}><circle cx="48" cy="51" r="42" fill="{lip}"/><circle cx="48" cy="46" r="42" fill="{face}"/></g>
{inner}<ellipse cx="32" cy="22" rx="14" ry="7" {HI}/>'''
    svg(name, 96, 96, body)


def grid_icons():
    bottle = f'''<g {THIN}><rect x="34" y="34" width="28" height="42" rx="10" fill="#fff"/><rect x="34" y="52" width="28" height="24" rx="10" fill="{CREAM}"/>
<rect x="31" y="28" width="34" height="9" rx="4" fill="{SKY}"/><path d="M40 28Q40 14 48 14Q56 14 56 28Z" fill="{ORANGE}"/></g>'''
    button("grid-bottle.svg", SKY, "#5ca8d9", bottle)
    pacifier = f'''<g {THIN}><path d="M24 44C24 32 38 32 48 36C58 32 72 32 72 44C72 56 58 58 48 54C38 58 24 56 24 44Z" fill="{PINK}"/>
<circle cx="48" cy="64" r="11" fill="none" stroke="{O}" stroke-width="8"/><circle cx="48" cy="64" r="11" fill="none" stroke="{YELLOW}" stroke-width="4"/><circle cx="48" cy="44" r="7" fill="{YELLOW}"/></g>'''
    button("grid-pacifier.svg", PINK, "#d987b8", pacifier)
    blanket = f'''<g {THIN}><path d="M20 34Q48 28 76 34L78 72Q48 78 18 72Z" fill="{LILAC}"/><path d="M20 34Q48 28 76 34V44Q48 38 20 44Z" fill="{CREAM}"/>
<path d="{star(36, 58, 6)}" fill="{YELLOW}"/><path d="{star(60, 60, 6)}" fill="{YELLOW}"/></g>'''
    button("grid-blanket.svg", MINT, "#5fb889", blanket)
    button("grid-book.svg", YELLOW, "#d9b834", book_closed(25, 20, .52))
    button("button-tick.svg", MINT, "#5fb889", f'<path d="M28 48L42 62L68 32" fill="none" stroke="{O}" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/><path d="M28 48L42 62L68 32" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>')


def panel():
    body = f'''<g {LINE}><rect x="6" y="6" width="268" height="338" rx="36" fill="{CREAM}"/>
<rect x="18" y="18" width="244" height="314" rx="26" fill="none" stroke="{LILAC}" stroke-width="4" stroke-dasharray="10 10"/></g>
<rect x="28" y="16" width="90" height="12" rx="6" {HI}/>'''
    svg("panel.svg", 280, 350, body)


# ---------------------------------------------------------------- feeding

def table():
    body = f'''<g {LINE}>
<path d="M40 40V142M560 40V142" stroke-width="14"/><path d="M40 40V142M560 40V142" stroke="#c9a98a" stroke-width="8"/>
<rect x="6" y="10" width="588" height="40" rx="18" fill="#c9a98a"/>
<rect x="6" y="10" width="588" height="18" rx="9" fill="#e3c6a6"/>
</g><rect x="30" y="14" width="160" height="6" rx="3" {HI}/>'''
    svg("table.svg", 600, 150, body)


def jug(pouring):
    shape = f'''<g {LINE}>
<path d="M30 40Q4 50 10 80Q16 104 34 100" fill="none" stroke-width="10"/><path d="M30 40Q4 50 10 80Q16 104 34 100" fill="none" stroke="{SKY}" stroke-width="4"/>
<path d="M28 24H98L112 14Q118 22 104 34L100 120Q100 134 86 134H42Q28 134 28 120Z" fill="#e9f7ff"/>
<path d="M30 70H99V120Q99 132 86 132H42Q30 132 30 120Z" fill="{SKY}" fill-opacity=".55" stroke="none"/>
<path d="M28 24H98L112 14Q118 22 104 34L100 120Q100 134 86 134H42Q28 134 28 120Z" fill="none"/>
<rect x="24" y="18" width="78" height="12" rx="6" fill="{SKY}"/>
</g><rect x="38" y="36" width="10" height="60" rx="5" {HI}/>'''
    if not pouring:
        svg("jug.svg", 120, 140, shape)
    else:
        svg("jug-pouring.svg", 200, 200, f'<g transform="translate(36 26) rotate(40 64 74)">{shape}</g>')


def bottle():
    body = f'''<g {LINE}>
<path d="M26 40Q26 28 38 26H72Q84 28 84 40V44Q96 52 96 70V176Q96 192 80 192H30Q14 192 14 176V70Q14 52 26 44Z" fill="#f4fbff" fill-opacity=".9"/>
<rect x="24" y="8" width="62" height="22" rx="8" fill="{PINK}"/>
</g>'''
    svg("bottle.svg", 110, 200, body)
    milk = f'<path d="M4 8Q4 2 10 2H74Q80 2 80 8V122Q80 134 68 134H16Q4 134 4 122Z" fill="#fffdf4"/><path d="M4 8Q4 2 10 2H74Q80 2 80 8V14H4Z" fill="#f2e8d8"/>'
    svg("bottle-milk.svg", 84, 136, milk)
    marks = f'''<g fill="none" stroke="{SKY}" stroke-width="3" stroke-linecap="round"><path d="M64 50H82M70 76H82M64 102H82M70 128H82"/></g>
<rect x="10" y="20" width="12" height="100" rx="6" {HI}/>'''
    svg("bottle-marks.svg", 90, 150, marks)


def teat_cap():
    body = f'''<g {LINE}><path d="M26 32Q26 6 35 6Q44 6 44 32Z" fill="{ORANGE}"/>
<path d="M14 34H56L60 60Q60 66 54 66H16Q10 66 10 60Z" fill="{SKY}"/><path d="M14 46H56" fill="none" stroke-width="2"/></g>
<ellipse cx="32" cy="14" rx="4" ry="6" {HI}/>'''
    svg("teat-cap.svg", 70, 70, body)


def milk_box():
    body = f'''<g {LINE}><rect x="8" y="8" width="94" height="116" rx="14" fill="{YELLOW}"/>
<rect x="22" y="40" width="66" height="50" rx="12" fill="{CREAM}"/>
<path d="M40 72Q40 56 55 56Q70 56 70 72Q70 82 55 82Q40 82 40 72Z" fill="#fff"/><circle cx="50" cy="68" r="3" fill="{O}" stroke="none"/><circle cx="62" cy="68" r="3" fill="{O}" stroke="none"/></g>
<rect x="16" y="14" width="12" height="70" rx="6" {HI}/>'''
    svg("milk-box.svg", 110, 130, body)
    front = f'''<g {LINE}><path d="M8 8H102V56Q102 66 90 66H20Q8 66 8 56Z" fill="{ORANGE}"/>
<path d="{star(55, 34, 14)}" fill="{YELLOW}" stroke-width="2.5"/></g>'''
    svg("milk-box-front.svg", 110, 70, front)
    lid = f'''<g {LINE}><rect x="6" y="14" width="118" height="26" rx="12" fill="{CORAL}"/><rect x="50" y="4" width="30" height="16" rx="8" fill="{PINK}"/></g>
<rect x="14" y="18" width="40" height="6" rx="3" {HI}/>'''
    svg("milk-box-lid.svg", 130, 44, lid)


def spoon():
    body = f'''<g {LINE}><path d="M50 18H120Q126 18 126 22Q126 26 120 26H50Z" fill="{SKY}"/>
<ellipse cx="28" cy="20" rx="24" ry="14" fill="#e9f7ff"/></g><ellipse cx="22" cy="15" rx="8" ry="4" {HI}/>'''
    svg("spoon.svg", 130, 40, body)
    svg("spoon-powder.svg", 40, 22, f'<path d="M3 18Q6 2 20 2Q34 2 37 18Z" fill="#fffdf4" stroke="{O}" stroke-width="2" stroke-linejoin="round"/>')
    svg("powder-grain.svg", 20, 20, '<circle cx="10" cy="10" r="8" fill="#fffdf4"/>')


# ---------------------------------------------------------------- the book

def book_open(turn=0):
    # turn 1..3: the right page lifted, upright, falling to the left
    pages = f'''<g {LINE}>
<path d="M14 28Q180 0 350 30Q520 0 686 28V402Q520 376 350 404Q180 376 14 402Z" fill="{CORAL}"/>
<path d="M28 36Q190 12 348 40V392Q190 366 28 388Z" fill="{CREAM}"/>
<path d="M672 36Q510 12 352 40V392Q510 366 672 388Z" fill="{CREAM}"/>
<path d="M350 40V394" fill="none" stroke-width="3"/></g>'''
    lifted = {
        1: f'<path d="M352 40Q500 0 620 60L612 404Q500 360 352 392Z" fill="#fffaf2" {LINE}/>',
        2: f'<path d="M352 40Q380 -4 400 10L404 372Q380 360 352 392Z" fill="#fffaf2" {LINE}/>',
        3: f'<path d="M348 40Q200 0 80 60L88 404Q200 360 348 392Z" fill="#fffaf2" {LINE}/>',
    }.get(turn, "")
    body = pages + lifted + f'<path d="M50 44Q180 24 320 48" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="6" stroke-linecap="round"/>'
    svg("book-open.svg" if turn == 0 else f"book-turn-{turn}.svg", 700, 430, body)


def paints():
    colours = {"red": "#ff0000", "orange": "#ffa500", "yellow": "#ffeb04", "green": "#00ff00", "lightblue": "#78f0f0",
               "blue": "#0000ff", "purple": "#a020f0", "brown": "#a52a2a", "black": "#000000", "white": "#ffffff"}
    for name, colour in colours.items():
        body = f'''<g {LINE}><path d="M14 40H74V72Q74 84 62 84H26Q14 84 14 72Z" fill="{CREAM}"/>
<path d="M10 34Q10 26 18 26H70Q78 26 78 34V42H10Z" fill="{SAND}"/>
<path d="M18 30Q20 10 44 8Q68 10 70 30Q64 44 56 34Q50 46 44 36Q36 48 30 36Q22 44 18 30Z" fill="{colour}"/></g>
<ellipse cx="32" cy="18" rx="9" ry="5" {HI}/>'''
        svg(f"paint-{name}.svg", 88, 88, body)


# ---------------------------------------------------------------- the colouring pictures

def picture(stem, parts, extra_lines=""):
    """parts: name -> (svg element with no style, bbox x y w h). Parts are white shapes; the lines file strokes them all."""
    lines = []
    for name, (element, box) in parts.items():
        x, y, w, h = box
        svg(f"story/{stem}-{name}.svg", w, h, f'<g fill="#fff">{element}</g>', box=(x, y, w, h), grid=(280, 280))
        lines.append(element)
    svg(f"story/{stem}-lines.svg", 280, 280, f'<g fill="none" {LINE}>{"".join(lines)}{extra_lines}</g>')


def pictures():
    picture("deer", {
        "grass": ('<path d="M10 250Q70 226 140 236Q210 226 270 250V268H10Z"/>', (6, 222, 268, 50)),
        "body": ('<path d="M70 150Q70 118 110 118H190Q222 118 222 150V170Q222 196 190 196H104Q70 196 70 170Z"/>', (66, 114, 160, 86)),
        "legs": ('<path d="M88 188H106V244H88ZM122 188H140V244H122ZM168 188H186V244H168ZM196 188H214V244H196Z"/>', (84, 184, 134, 64)),
        "head": ('<path d="M186 128Q176 84 200 68Q228 56 244 80Q256 100 240 112Q222 134 186 128Z"/>', (172, 56, 90, 80)),
        "antlers": ('<path d="M204 70Q196 40 180 30Q190 46 192 58Q178 50 170 52Q188 58 198 72ZM228 66Q236 38 252 28Q244 44 242 56Q256 48 264 50Q246 56 234 70Z"/>', (166, 24, 102, 52)),
        "tail": ('<path d="M72 140Q48 128 54 114Q68 118 76 132Z"/>', (46, 108, 36, 38)),
        "dot1": ('<circle cx="108" cy="142" r="9"/>', (95, 129, 26, 26)),
        "dot2": ('<circle cx="140" cy="166" r="8"/>', (128, 154, 24, 24)),
        "dot3": ('<circle cx="168" cy="138" r="9"/>', (155, 125, 26, 26)),
        "dot4": ('<circle cx="196" cy="164" r="7"/>', (185, 153, 22, 22)),
    }, '<circle cx="226" cy="86" r="3"/><path d="M244 98Q250 100 252 96"/>')
    picture("sheep", {
        "sun": ('<circle cx="222" cy="56" r="32"/>', (186, 20, 72, 72)),
        "grass": ('<path d="M8 246Q70 222 140 232Q210 222 272 246V268H8Z"/>', (4, 218, 272, 54)),
        "legs": ('<path d="M84 186H102V238H84ZM118 190H136V238H118ZM156 190H174V238H156ZM190 186H208V238H190Z"/>', (80, 182, 132, 60)),
        "wool": ('<path d="M70 150Q52 126 76 110Q78 84 106 90Q122 70 146 84Q170 72 184 94Q212 94 210 120Q230 140 208 160Q212 190 182 190Q164 206 142 194Q118 208 100 192Q70 194 72 170Q56 160 70 150Z"/>', (52, 72, 178, 132)),
        "face": ('<path d="M200 118Q220 96 242 110Q258 124 248 148Q236 170 214 160Q194 148 200 118Z"/>', (194, 98, 62, 72)),
    }, '<circle cx="226" cy="128" r="3"/><circle cx="240" cy="130" r="3"/><path d="M228 146Q234 150 240 146"/>')
    picture("diddle", {
        "sky": ('<path d="M20 190Q60 160 100 180Q150 150 190 176Q230 160 262 186Q268 214 240 216H40Q14 214 20 190Z"/>', (14, 156, 254, 64)),
        "moon": (f'<path d="{moon(200, 90, 56)}"/>', (144, 32, 114, 116)),
        "cow": ('<path d="M40 120Q40 92 70 92H134Q160 92 164 116Q188 100 196 120Q190 140 166 138Q160 156 136 156H70Q40 156 40 130ZM58 152L46 182M80 156L80 186M120 156L124 186M144 150L158 178"/>', (36, 88, 164, 102)),
        "spots": ('<path d="M70 104Q84 100 88 112Q84 126 70 122Q60 114 70 104ZM114 122Q128 118 132 130Q126 144 112 140Q104 130 114 122Z"/>', (60, 98, 76, 48)),
        "star": (f'<path d="{star(60, 46, 24)}"/>', (34, 20, 52, 50)),
    }, '<circle cx="180" cy="118" r="2.5"/>')
    picture("humpty", {
        "wall": ('<path d="M30 170H250V262H30Z"/>', (26, 166, 228, 100)),
        "egg": ('<path d="M140 30Q196 30 200 110Q202 176 140 176Q78 176 80 110Q84 30 140 30Z"/>', (76, 26, 128, 154)),
        "belt": ('<path d="M84 118Q140 132 196 118V138Q140 152 84 138Z"/>', (80, 114, 120, 42)),
        "bow": ('<path d="M140 98L116 86V110ZM140 98L164 86V110Z"/>', (112, 82, 56, 32)),
    }, '<path d="M30 200H250M30 232H250M90 170V200M160 170V200M220 170V200M60 200V232M130 200V232M200 200V232M100 232V262M170 232V262"/><circle cx="122" cy="72" r="4"/><circle cx="158" cy="72" r="4"/><path d="M126 88Q140 96 154 88"/>')
    picture("twinkle", {
        "cloud": ('<path d="M40 236Q20 214 44 200Q48 176 76 184Q92 164 118 180Q146 172 152 198Q178 200 172 224Q178 246 150 244H60Q36 246 40 236Z"/>', (26, 166, 154, 84)),
        "star": (f'<path d="{star(146, 112, 72, .46)}"/>', (72, 38, 148, 144)),
        "small1": (f'<path d="{star(48, 50, 22)}"/>', (24, 26, 48, 46)),
        "small2": (f'<path d="{star(240, 60, 20)}"/>', (218, 38, 44, 42)),
        "small3": (f'<path d="{star(232, 212, 24)}"/>', (206, 186, 52, 50)),
    }, '<circle cx="128" cy="110" r="4"/><circle cx="164" cy="110" r="4"/><path d="M132 130Q146 140 160 130"/>')


# ---------------------------------------------------------------- the baby kit's extras

def pacifiers():
    for name, shield, ring, knob in [("mint", MINT, LILAC, CREAM), ("lilac", LILAC, YELLOW, PINK), ("orange", ORANGE, SKY, YELLOW), ("star", SKY, YELLOW, YELLOW)]:
        knob_shape = f'<path d="{star(170, 302, 12)}" fill="{knob}" stroke-width="2.5"/>' if name == "star" else f'<circle cx="170" cy="302" r="9" fill="{knob}"/>'
        body = f'''<g {LINE}>
<path d="M132 302C132 288 150 286 170 292C190 286 208 288 208 302C208 318 190 320 170 314C150 320 132 318 132 302Z" fill="{shield}"/>
<circle cx="170" cy="322" r="16" fill="none" stroke-width="11"/><circle cx="170" cy="322" r="16" fill="none" stroke="{ring}" stroke-width="5"/>
{knob_shape}</g><ellipse cx="146" cy="298" rx="7" ry="4" {HI}/>'''
        svg(f"baby/face/pacifier-{name}.svg", 88, 66, body, box=(126, 282, 88, 66), grid=(340, 360))


def blankets():
    edge = f'''<path d="M14 30C14 14 24 8 40 10C140 20 260 20 360 10C376 8 386 14 386 30L392 270C392 286 382 294 366 294H34C18 294 8 286 8 270Z" fill="FILL"/>
<path d="M12 20C12 10 22 4 38 6C140 16 260 16 362 6C378 4 388 10 388 20L388 52C388 60 380 64 368 62C260 50 140 50 32 62C20 64 12 60 12 52Z" fill="{CREAM}"/>
<path d="M40 40C140 30 260 30 360 40" fill="none" stroke="#d9d3cb" stroke-width="3" stroke-dasharray="8 8"/>'''
    designs = {
        "hearts": (PINK, "".join(f'<path d="{heart(x, y, 18)}" fill="{CORAL}" stroke-width="2.5"/>' for x, y in [(80, 120), (200, 160), (320, 120), (120, 240), (280, 240)])),
        "moons": (NIGHT2, "".join(f'<path d="{moon(x, y, 22)}" fill="{YELLOW}" stroke-width="2.5"/>' for x, y in [(90, 120), (310, 130), (200, 200)]) +
                  "".join(f'<path d="{star(x, y, 10)}" fill="{CREAM}" stroke-width="2"/>' for x, y in [(180, 110), (60, 230), (340, 240), (260, 180)])),
        "clouds": (SKY, "".join(f'<path d="M{x - 40} {y}Q{x - 44} {y - 22} {x - 20} {y - 22}Q{x - 10} {y - 40} {x + 12} {y - 28}Q{x + 40} {y - 32} {x + 40} {y}Z" fill="#fff" stroke-width="2.5"/>' for x, y in [(100, 140), (290, 130), (190, 230), (70, 260), (330, 260)])),
    }
    for name, (fill, deco) in designs.items():
        body = f'<g {LINE}>{edge.replace("FILL", fill)}</g><g {LINE}>{deco}</g><ellipse cx="60" cy="90" rx="30" ry="12" transform="rotate(-8 60 90)" {HI}/>'
        svg(f"baby/props/blanket-{name}.svg", 400, 300, body)


if __name__ == "__main__":
    background(); lights_off(); bed(); night_stand(); lamp(True); lamp(False); thought_bubble()
    side_grid(); grid_icons(); panel()
    table(); jug(False); jug(True); bottle(); teat_cap(); milk_box(); spoon()
    for t in range(4): book_open(t)
    paints(); pictures(); pacifiers(); blankets()
