#!/usr/bin/env python3
"""Writes indoor play's sprites (assets/sprites/indoor) and cuts its two puzzle pictures into pieces.

Every shape is drawn here by hand in SVG: outline #5a4050 4 units with round joins, palette colours,
one 35 % white highlight per object. The pictures themselves are puzzle/boy.svg and
puzzle/elephant.svg; tools/puzzle_cut.py cuts each into 25 jigsaw pieces.
Run from the repository root: python3 tools/indoor_art.py
"""
import os
import sys
from svg_kit import hi, shade, st, svg

sys.path.insert(0, os.path.dirname(__file__))
import puzzle_cut  # noqa: E402

OUT = "#5a4050"
CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
GOLD, RIM = "#ffcc33", "#e0a800"
WOOD = "#e3a76f"


S = st()
THIN = st(2)


def write(name, text):
    path = os.path.join("assets/sprites/indoor", name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


# ---------------------------------------------------------------- the playroom

def background():
    flags = []
    cols = [CORAL, YELLOW, MINT, SKY, LILAC, ORANGE, PINK]
    for i, x in enumerate(range(20, 1100, 70)):
        drop = 10 - abs(550 - x) / 60
        flags.append(f'<path d="M{x} {26 + drop} L{x + 56} {28 + drop} L{x + 28} {84 + drop} Z" fill="{cols[i % len(cols)]}" fill-opacity=".6"/>')
    stars = []
    for (x, y, s) in [(90, 170, 1), (250, 300, .8), (400, 150, .7), (700, 140, .9), (860, 290, .8), (1010, 170, 1), (560, 250, .6), (160, 380, .6), (960, 400, .7)]:
        stars.append(f'<path transform="translate({x} {y}) scale({s})" d="M0 -18L5 -6L18 -5L8 4L11 17L0 10L-11 17L-8 4L-18 -5L-5 -6Z" '
                     f'fill="{YELLOW}" fill-opacity=".35" stroke="{YELLOW}" stroke-opacity=".35" stroke-width="4" stroke-linejoin="round"/>')
    planks = "".join(f'<path d="M0 {y}H1100" stroke="{shade(WOOD, -0.15)}" stroke-width="3" stroke-opacity=".5"/>' for y in (478, 516, 558))
    seams = "".join(f'<path d="M{x} {y0}V{y0 + 38}" stroke="{shade(WOOD, -0.15)}" stroke-width="3" stroke-opacity=".5"/>'
                    for i, y0 in enumerate((440, 478, 516, 558)) for x in range(60 + 110 * (i % 2), 1100, 220))
    return svg(1100, 600, f'''
<defs><linearGradient id="wall" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fdf0e4"/><stop offset="1" stop-color="#f6e6f5"/></linearGradient></defs>
<rect width="1100" height="440" fill="url(#wall)"/>
<g fill="{PINK}" fill-opacity=".12">{''.join(f'<rect x="{x}" y="0" width="34" height="440"/>' for x in range(0, 1100, 88))}</g>
{''.join(stars)}
<path d="M0 24 Q550 54 1100 24" fill="none" stroke="{GREY}" stroke-opacity=".6" stroke-width="3"/>
{''.join(flags)}
<rect y="440" width="1100" height="160" fill="{shade(WOOD, 0.35)}"/>
{planks}{seams}
<g {S}>
<rect x="-10" y="426" width="1120" height="20" rx="8" fill="{CREAM}"/>
<ellipse cx="470" cy="480" rx="250" ry="62" fill="{shade(SKY, 0.35)}"/>
<ellipse cx="470" cy="480" rx="190" ry="44" fill="none" stroke="#fff" stroke-opacity=".8" stroke-width="6" stroke-dasharray="2 18"/>
<path d="M40 426 l8-70h50l8 70Z" fill="{CORAL}"/>
<path d="M72 356c-14-30-40-42-52-64 26 2 44 22 52 44 6-34 26-54 40-64 2 34-16 60-34 84Z" fill="{MINT}"/>
<rect x="990" y="336" width="130" height="96" rx="14" fill="{ORANGE}"/>
<rect x="982" y="320" width="146" height="28" rx="12" fill="{YELLOW}"/>
<circle cx="1036" cy="386" r="14" fill="{CREAM}"/>
</g>
{hi(330, 458, 60, 10, 0)}
''')


# ---------------------------------------------------------------- play bar

def round_button(colour, icon):
    return svg(110, 110, f'''
<circle cx="55" cy="59" r="49" fill="{shade(colour, -0.15)}" {S}/>
<circle cx="55" cy="53" r="49" fill="{colour}" {S}/>
{icon}
{hi(34, 30, 14, 7)}
''')


def button_toys():
    icon = f'''<g {S}>
<circle cx="36" cy="34" r="11" fill="{ORANGE}"/><circle cx="74" cy="34" r="11" fill="{ORANGE}"/>
<circle cx="55" cy="56" r="26" fill="{ORANGE}"/>
<ellipse cx="55" cy="66" rx="11" ry="8" fill="{CREAM}" stroke-width="2.5"/>
</g>
<g fill="{OUT}"><circle cx="46" cy="52" r="3.5"/><circle cx="64" cy="52" r="3.5"/><ellipse cx="55" cy="63" rx="4" ry="3"/></g>
<circle cx="36" cy="34" r="4.5" fill="{PINK}"/><circle cx="74" cy="34" r="4.5" fill="{PINK}"/>'''
    return round_button(SKY, icon)


PIECE_ICON = ("M28 38h16c-6-10 2-18 11-18s17 8 11 18h16v16c10-6 18 2 18 11s-8 17-18 11v16h-54z")


def button_puzzle():
    icon = f'<path d="{PIECE_ICON}" transform="translate(2 -2)" fill="{YELLOW}" {S}/><path d="M40 52h14" stroke="#fff" stroke-opacity=".6" stroke-width="5" stroke-linecap="round"/>'
    return round_button(CORAL, icon)


def button_done():
    return svg(130, 130, f'''
<circle cx="65" cy="70" r="58" fill="{shade(MINT, -0.2)}" {S}/>
<circle cx="65" cy="62" r="58" fill="{MINT}" {S}/>
<path d="M36 64 L56 84 L94 42" fill="none" {st(22)}/>
<path d="M36 64 L56 84 L94 42" fill="none" stroke="#fff" stroke-width="12" stroke-linejoin="round" stroke-linecap="round"/>
{hi(40, 34, 16, 8)}
''')


# ---------------------------------------------------------------- toys (110 x 110, held by their lower middle)

def teddy():
    return svg(110, 110, f'''
<g {S} fill="{ORANGE}">
<circle cx="30" cy="20" r="13"/><circle cx="80" cy="20" r="13"/>
<ellipse cx="22" cy="70" rx="11" ry="15" transform="rotate(25 22 70)"/>
<ellipse cx="88" cy="70" rx="11" ry="15" transform="rotate(-25 88 70)"/>
<ellipse cx="34" cy="98" rx="14" ry="9"/><ellipse cx="76" cy="98" rx="14" ry="9"/>
<ellipse cx="55" cy="78" rx="28" ry="26"/>
<circle cx="55" cy="40" r="27"/>
<ellipse cx="55" cy="50" rx="12" ry="9" fill="{CREAM}" stroke-width="2.5"/>
</g>
<ellipse cx="55" cy="82" rx="14" ry="12" fill="{CREAM}"/>
<circle cx="30" cy="20" r="5" fill="{PINK}"/><circle cx="80" cy="20" r="5" fill="{PINK}"/>
<g fill="{OUT}"><circle cx="45" cy="36" r="4"/><circle cx="65" cy="36" r="4"/><ellipse cx="55" cy="47" rx="5" ry="3.5"/></g>
<path d="M49 54q6 5 12 0" fill="none" {THIN}/>
<path d="M40 66 L55 72 L70 66 L70 76 L55 70 L40 76Z" fill="{CORAL}" {THIN}/>
{hi(43, 26, 9, 5)}
''')


def ball():
    return svg(110, 110, f'''
<defs><clipPath id="b"><circle cx="55" cy="55" r="46"/></clipPath></defs>
<circle cx="55" cy="55" r="46" fill="{CORAL}"/>
<g clip-path="url(#b)">
<path d="M0 40 Q55 20 110 40 V72 Q55 52 0 72Z" fill="{YELLOW}"/>
<path d="M40 0 Q24 55 40 110 H72 Q56 55 72 0Z" fill="{SKY}" fill-opacity=".85"/>
</g>
<circle cx="55" cy="55" r="46" fill="none" {S}/>
{hi(36, 32, 14, 8)}
''')


def duck():
    return svg(110, 110, f'''
<g {S}>
<path d="M14 64 C10 96 40 104 62 102 C92 100 104 84 98 62 C92 72 80 74 70 68 Z" fill="{YELLOW}"/>
<circle cx="40" cy="40" r="26" fill="{YELLOW}"/>
<path d="M14 40 C6 40 2 46 6 50 C12 52 18 50 20 46Z" fill="{ORANGE}"/>
<path d="M52 74 C62 86 78 86 86 74" fill="{shade(YELLOW, -0.15)}" stroke-width="3"/>
</g>
<circle cx="40" cy="36" r="4.5" fill="{OUT}"/>
<circle cx="48" cy="48" r="5" fill="{PINK}" fill-opacity=".7"/>
{hi(32, 24, 10, 6)}
''')


def car():
    return svg(110, 110, f'''
<g {S}>
<path d="M28 44 L38 24 H70 L84 44Z" fill="{SKY}"/>
<rect x="8" y="42" width="94" height="36" rx="14" fill="{CORAL}"/>
<path d="M40 30 H52 V44 H34Z M58 30 H68 L76 44 H58Z" fill="{CREAM}" stroke-width="2.5"/>
<circle cx="32" cy="80" r="14" fill="{GREY}"/><circle cx="80" cy="80" r="14" fill="{GREY}"/>
<circle cx="32" cy="80" r="5" fill="{CREAM}" stroke-width="2.5"/><circle cx="80" cy="80" r="5" fill="{CREAM}" stroke-width="2.5"/>
</g>
<circle cx="96" cy="54" r="4" fill="{YELLOW}"/>
{hi(26, 50, 12, 4, 0)}
''')


def blocks():
    def block(x, y, colour, mark):
        return f'<rect x="{x}" y="{y}" width="40" height="40" rx="8" fill="{colour}" {S}/><g transform="translate({x + 20} {y + 20})">{mark}</g>'
    star = f'<path d="M0 -11L3 -4L11 -3L5 2L7 10L0 6L-7 10L-5 2L-11 -3L-3 -4Z" fill="{CREAM}" {THIN}/>'
    heart = f'<path d="M0 9C-9 3-11-3-7-7C-4-9-1-7 0-5C1-7 4-9 7-7C11-3 9 3 0 9Z" fill="{CREAM}" {THIN}/>'
    dot = f'<circle r="8" fill="{CREAM}" {THIN}/>'
    return svg(110, 110, f'''
{block(12, 62, SKY, heart)}{block(58, 62, MINT, dot)}{block(35, 20, YELLOW, star)}
{hi(26, 70, 8, 4)}
''')


def rings():
    bands = [(26, 92, 42, CORAL), (34, 76, 34, ORANGE), (42, 60, 26, YELLOW), (48, 44, 20, MINT)]
    body = "".join(f'<ellipse cx="55" cy="{y}" rx="{r}" ry="10" fill="{c}" {S}/>' for (_, y, r, c) in bands)
    return svg(110, 110, f'''
<rect x="49" y="14" width="12" height="84" rx="6" fill="{WOOD}" {S}/>
{body}
<circle cx="55" cy="22" r="12" fill="{LILAC}" {S}/>
{hi(46, 18, 5, 3)}
''')


def drum():
    return svg(110, 110, f'''
<path d="M28 10 L48 40 M86 12 L64 40" {st(6)}/>
<circle cx="28" cy="10" r="7" fill="{CORAL}" {S}/><circle cx="86" cy="12" r="7" fill="{CORAL}" {S}/>
<g {S}>
<path d="M12 48 V86 Q55 106 98 86 V48Z" fill="{LILAC}"/>
<path d="M12 56 L30 92 L46 58 L62 96 L78 58 L98 88" fill="none" stroke="{CREAM}" stroke-width="4"/>
<ellipse cx="55" cy="48" rx="43" ry="12" fill="{CREAM}"/>
</g>
{hi(30, 70, 6, 12, 0)}
''')


def rocket():
    return svg(110, 110, f'''
<g {S}>
<path d="M36 70 L18 92 L40 86Z M74 70 L92 92 L70 86Z" fill="{CORAL}"/>
<path d="M55 6 C80 26 80 64 72 88 H38 C30 64 30 26 55 6Z" fill="{CREAM}"/>
<path d="M42 88 L55 104 L68 88Z" fill="{ORANGE}"/>
<circle cx="55" cy="46" r="11" fill="{SKY}"/>
<path d="M40 22 Q55 14 70 22" fill="none" stroke="{CORAL}" stroke-width="6"/>
</g>
{hi(46, 30, 5, 12, 10)}
''')


TOYS = {"teddy": teddy, "ball": ball, "duck": duck, "car": car, "blocks": blocks, "rings": rings, "drum": drum, "rocket": rocket}


def toy_shelf():
    """The toy grid: two columns, four shelves; slot centres (70, 60 + 108 k) and (190, ...)."""
    boards = "".join(f'<rect x="14" y="{y}" width="232" height="12" rx="6" fill="{shade(WOOD, -0.15)}" {S}/>' for y in (108, 216, 324, 432))
    return svg(260, 460, f'''
<rect x="6" y="6" width="248" height="444" rx="22" fill="{WOOD}" {S}/>
<rect x="20" y="20" width="220" height="416" rx="14" fill="{shade(WOOD, 0.5)}" {THIN}/>
{boards}
{hi(40, 40, 18, 7)}
''')


# ---------------------------------------------------------------- the puzzle overlay

def puzzle_card():
    return svg(860, 540, f'''
<rect x="6" y="14" width="848" height="520" rx="40" fill="{shade(LILAC, -0.15)}" {S}/>
<rect x="6" y="6" width="848" height="516" rx="40" fill="{shade(LILAC, 0.55)}" {S}/>
<rect x="26" y="26" width="808" height="476" rx="28" fill="{CREAM}" {THIN}/>
{hi(80, 40, 40, 8, 0)}
''')


def board_frame():
    return svg(440, 440, f'''
<rect x="4" y="4" width="432" height="432" rx="26" fill="{WOOD}" {S}/>
<rect x="18" y="18" width="404" height="404" rx="6" fill="{CREAM}" {THIN}/>
{hi(60, 12, 30, 4, 0)}
''')


def tray():
    return svg(300, 440, f'''
<rect x="4" y="4" width="292" height="432" rx="30" fill="{shade(SKY, 0.55)}" {S}/>
<rect x="18" y="18" width="264" height="404" rx="20" fill="none" stroke="#fff" stroke-width="4" stroke-dasharray="2 14" stroke-linecap="round"/>
''')


def choice(picture_body, frame_colour):
    """A chooser button: the picture, small, in a round-cornered frame."""
    return svg(260, 260, f'''
<defs><clipPath id="c"><rect x="30" y="26" width="200" height="200" rx="16"/></clipPath></defs>
<rect x="6" y="12" width="248" height="242" rx="30" fill="{shade(frame_colour, -0.15)}" {S}/>
<rect x="6" y="6" width="248" height="242" rx="30" fill="{frame_colour}" {S}/>
<g clip-path="url(#c)"><g transform="translate(30 26) scale(0.5)">{picture_body}</g></g>
<rect x="30" y="26" width="200" height="200" rx="16" fill="none" {S}/>
{hi(40, 18, 18, 5, 0)}
''')


def main():
    write("background", background())
    write("button-toys", button_toys())
    write("button-puzzle", button_puzzle())
    write("button-done", button_done())
    write("toy-shelf", toy_shelf())
    for name, draw in TOYS.items():
        write("toys/" + name, draw())
    write("puzzle-card", puzzle_card())
    write("board-frame", board_frame())
    write("tray", tray())
    for picture, colour in (("boy", SKY), ("elephant", MINT)):
        body = puzzle_cut.picture_body(f"assets/sprites/indoor/puzzle/{picture}.svg")
        write(f"choice-{picture}", choice(body, colour))
        puzzle_cut.cut(f"assets/sprites/indoor/puzzle/{picture}.svg", f"assets/sprites/indoor/puzzle/{picture}", seed=len(picture))


if __name__ == "__main__":
    main()
