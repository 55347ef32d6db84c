#!/usr/bin/env python3
"""Writes the letter book's sprites (assets/sprites/letters).

The backdrop, the paper page, the chooser's panel and tiles, its buttons, the guide dot and arrow,
the empty star, and 26 pictures, one per letter (apple for A ... zebra for Z), 220 x 220 each.
Drawn here by hand: outline #5a4050 4 units, round joins, palette colours, one 35 % white
highlight per object, a soft ground shadow. The big letters themselves are drawn by the engine from
the letters' stroke data, so they are not here.
Run from the repository root: python3 tools/letters_art.py
"""
import math
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svg_kit import OUT, st, shade, svg, hi, shadow, grad  # noqa: E402

CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
GOLD, RIM = "#ffcc33", "#e0a800"
SKIN, CHEEK, HAIR = "#ffd9c2", "#ff9e9e", "#8a5a3c"
DIR = "assets/sprites/letters"
S = st()
THIN = st(2)


def write(name, text):
    path = os.path.join(DIR, name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


def eyes(x1, x2, y, r=5):
    return (f'<circle cx="{x1}" cy="{y}" r="{r}" fill="{OUT}"/><circle cx="{x2}" cy="{y}" r="{r}" fill="{OUT}"/>'
            f'<circle cx="{x1 - 1.5}" cy="{y - 2}" r="1.6" fill="#fff"/><circle cx="{x2 - 1.5}" cy="{y - 2}" r="1.6" fill="#fff"/>')


def smile(cx, cy, w=12):
    return f'<path d="M{cx - w / 2} {cy} Q{cx} {cy + w * 0.6} {cx + w / 2} {cy}" fill="none" {st(3)}/>'


def pic(body):
    return svg(220, 220, shadow(110, 198, 70, 10) + body)


# ---- the 26 pictures -------------------------------------------------------------------------

def apple():
    return pic(f'''
<path d="M110 62 C80 40 34 52 36 104 C38 156 76 196 110 182 C144 196 182 156 184 104 C186 52 140 40 110 62 Z" fill="{CORAL}" {S}/>
<path d="M110 64 C108 48 112 36 120 26" fill="none" {st(6)}/>
<path d="M118 44 C132 26 156 28 164 36 C152 52 132 54 118 44 Z" fill="{MINT}" {S}/>
{hi(70, 86, 16, 9)}''')


def ball():
    return pic(f'''
<circle cx="110" cy="112" r="78" fill="{SKY}" {S}/>
<path d="M40 84 C80 106 140 106 180 84" fill="none" stroke="{YELLOW}" stroke-width="18"/>
<path d="M44 148 C84 124 136 124 176 148" fill="none" stroke="{CORAL}" stroke-width="18"/>
<circle cx="110" cy="112" r="78" fill="none" {S}/>
{hi(80, 66, 20, 10)}''')


def cat():
    return pic(f'''
<path d="M150 150 C196 146 196 96 176 88" fill="none" stroke="{OUT}" stroke-width="18" stroke-linecap="round"/>
<path d="M150 150 C196 146 196 96 176 88" fill="none" stroke="{ORANGE}" stroke-width="10" stroke-linecap="round"/>
<ellipse cx="110" cy="160" rx="52" ry="34" fill="{ORANGE}" {S}/>
<path d="M58 58 L64 22 L92 46 Z M162 58 L156 22 L128 46 Z" fill="{ORANGE}" {S}/>
<path d="M68 50 L70 36 L82 46 Z M152 50 L150 36 L138 46 Z" fill="{PINK}"/>
<circle cx="110" cy="86" r="52" fill="{ORANGE}" {S}/>
{eyes(90, 130, 82)}
<path d="M104 98 L116 98 L110 105 Z" fill="{PINK}" {THIN}/>
<path d="M110 105 Q102 114 96 108 M110 105 Q118 114 124 108" fill="none" {st(3)}/>
<path d="M66 98 L40 94 M66 106 L42 110 M154 98 L180 94 M154 106 L178 110" fill="none" {THIN}/>
{hi(86, 56, 16, 8)}''')


def duck():
    return pic(f'''
<path d="M40 130 C40 96 70 92 96 104 C120 78 170 90 180 130 C186 176 60 188 40 130 Z" fill="{YELLOW}" {S}/>
<path d="M120 128 C140 120 156 132 150 148" fill="none" {st(3)}/>
<circle cx="78" cy="74" r="40" fill="{YELLOW}" {S}/>
<path d="M40 78 C24 74 16 82 20 90 C30 94 40 92 46 88 Z" fill="{ORANGE}" {S}/>
{eyes(72, 96, 66, 4.5)}
<circle cx="60" cy="84" r="6" fill="{CHEEK}" opacity=".7"/>
{hi(64, 50, 12, 6)}''')


def egg():
    return pic(f'''
<path d="M110 24 C66 24 44 98 44 132 C44 174 74 196 110 196 C146 196 176 174 176 132 C176 98 154 24 110 24 Z" fill="{CREAM}" {S}/>
<path d="M60 128 L80 112 L100 130 L120 112 L140 130 L160 114" fill="none" stroke="{SKY}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>
<circle cx="90" cy="160" r="7" fill="{PINK}"/><circle cx="130" cy="160" r="7" fill="{MINT}"/><circle cx="110" cy="84" r="7" fill="{LILAC}"/>
{hi(84, 64, 14, 20, -20)}''')


def fish():
    return pic(f'''
<path d="M150 110 L196 72 C202 100 202 122 196 150 Z" fill="{shade(ORANGE, -0.1)}" {S}/>
<path d="M24 112 C48 60 112 52 158 110 C112 168 48 162 24 112 Z" fill="{ORANGE}" {S}/>
<path d="M86 70 C96 52 120 52 128 80" fill="{CORAL}" {S}/>
<path d="M96 84 C110 100 110 124 96 140" fill="none" {st(3)}/>
<circle cx="60" cy="104" r="7" fill="{OUT}"/><circle cx="58" cy="101" r="2" fill="#fff"/>
{smile(44, 124, 10)}
{hi(72, 84, 16, 7)}''')


def grapes():
    berries = [(86, 72), (134, 72), (110, 80), (74, 104), (98, 108), (122, 108), (146, 104), (86, 136), (110, 140), (134, 136), (98, 166), (122, 166)]
    body = "".join(f'<circle cx="{x}" cy="{y}" r="22" fill="{LILAC}" {S}/><ellipse cx="{x - 7}" cy="{y - 8}" rx="6" ry="3.5" fill="#fff" fill-opacity=".35"/>' for x, y in berries)
    return pic(f'''
<path d="M110 60 C110 44 114 32 124 22" fill="none" {st(7)}/>
<path d="M112 44 C92 24 70 30 62 40 C76 56 98 56 112 44 Z" fill="{MINT}" {S}/>
{body}''')


def hat():
    return pic(f'''
<ellipse cx="110" cy="158" rx="94" ry="26" fill="{CORAL}" {S}/>
<path d="M54 156 C50 110 58 60 110 58 C162 60 170 110 166 156 C140 170 80 170 54 156 Z" fill="{CORAL}" {S}/>
<path d="M56 128 C84 140 136 140 164 128 L166 150 C136 164 84 164 54 150 Z" fill="{YELLOW}" {S}/>
<circle cx="140" cy="132" r="12" fill="{PINK}" {S}/>
{hi(80, 86, 16, 10)}''')


def ice_cream():
    return pic(f'''
<path d="M70 112 L110 200 L150 112 Z" fill="{ORANGE}" {S}/>
<path d="M84 126 L124 170 M100 116 L134 150 M136 126 L96 170 M120 116 L86 150" fill="none" {THIN}/>
<circle cx="110" cy="86" r="44" fill="{PINK}" {S}/>
<path d="M66 98 C76 116 92 104 100 118 C110 106 122 120 132 108 C142 118 150 104 154 98" fill="{PINK}" {S}/>
<circle cx="110" cy="36" r="12" fill="{CORAL}" {S}/>
<path d="M90 70 l6 -3 M120 62 l5 4 M132 88 l6 -2 M96 96 l4 4" {st(4, YELLOW)}/>
{hi(90, 62, 14, 8)}''')


def jellyfish():
    return pic(f'''
<path d="M62 116 C60 150 80 150 72 186 M92 120 C88 160 104 160 96 192 M124 120 C128 160 112 160 120 192 M154 116 C158 150 140 150 148 186" fill="none" stroke="{OUT}" stroke-width="12" stroke-linecap="round"/>
<path d="M62 116 C60 150 80 150 72 186 M92 120 C88 160 104 160 96 192 M124 120 C128 160 112 160 120 192 M154 116 C158 150 140 150 148 186" fill="none" stroke="{LILAC}" stroke-width="5" stroke-linecap="round"/>
<path d="M34 118 C30 50 70 30 110 30 C150 30 190 50 186 118 C168 128 152 114 140 124 C128 114 116 128 110 122 C104 128 92 114 80 124 C68 114 52 128 34 118 Z" fill="{PINK}" {S}/>
{eyes(90, 130, 84)}
{smile(110, 98, 14)}
<circle cx="74" cy="100" r="7" fill="{CORAL}" opacity=".6"/><circle cx="146" cy="100" r="7" fill="{CORAL}" opacity=".6"/>
{hi(76, 54, 18, 9)}''')


def kite():
    return pic(f'''
<path d="M110 180 C90 190 120 200 100 210" fill="none" {st(3)}/>
<path d="M104 192 l-10 -6 l2 12 Z M110 204 l10 -6 l-2 12 Z" fill="{YELLOW}" {THIN}/>
<path d="M110 20 L176 92 L110 182 L44 92 Z" fill="{SKY}" {S}/>
<path d="M110 20 L110 182 M44 92 L176 92" fill="none" {st(3)}/>
<path d="M110 20 L176 92 L110 92 Z M110 92 L44 92 L110 182 Z" fill="{CORAL}" opacity=".85"/>
<path d="M110 20 L176 92 L110 182 L44 92 Z" fill="none" {S}/>
{hi(92, 62, 12, 6, -45)}''')


def lemon():
    return pic(f'''
<path d="M24 116 C24 84 60 58 110 58 C160 58 196 84 196 116 C196 148 160 174 110 174 C60 174 24 148 24 116 Z" fill="{YELLOW}" {S}/>
<path d="M24 116 l-12 -4 M196 116 l12 -4" {st(10)}/>
<path d="M24 116 l-10 -3 M196 116 l10 -3" {st(4, YELLOW)}/>
<path d="M112 58 C118 40 140 34 152 42 C142 58 124 62 112 58 Z" fill="{MINT}" {S}/>
{hi(74, 88, 22, 9, -15)}''')


def moon():
    return pic(f'''
<path d="M132 22 C72 24 36 70 36 118 C36 166 76 200 124 200 C152 200 176 188 190 168 C130 176 86 136 92 84 C96 52 112 32 132 22 Z" fill="{YELLOW}" {S}/>
<path d="M66 118 Q74 126 82 118" fill="none" {st(3)}/>
<path d="M74 146 Q86 156 100 148" fill="none" {st(3)}/>
<circle cx="60" cy="134" r="7" fill="{CORAL}" opacity=".6"/>
<path d="M160 52 l4 10 l10 4 l-10 4 l-4 10 l-4 -10 l-10 -4 l10 -4 Z M178 112 l3 7 l7 3 l-7 3 l-3 7 l-3 -7 l-7 -3 l7 -3 Z" fill="{YELLOW}" {THIN}/>
{hi(70, 76, 10, 18, 20)}''')


def nest():
    return pic(f'''
<ellipse cx="86" cy="100" rx="24" ry="30" fill="{SKY}" {S}/>
<ellipse cx="130" cy="96" rx="24" ry="32" fill="{MINT}" {S}/>
<ellipse cx="110" cy="108" rx="22" ry="28" fill="{CREAM}" {S}/>
<path d="M30 112 C30 180 190 180 190 112 C160 126 60 126 30 112 Z" fill="{HAIR}" {S}/>
<path d="M44 128 C80 146 140 146 176 128 M52 150 C90 162 130 162 168 150 M70 120 L96 160 M120 126 L146 160 M150 124 L124 168" fill="none" stroke="{shade(HAIR, 0.3)}" stroke-width="4" stroke-linecap="round"/>
<path d="M30 112 C60 126 160 126 190 112" fill="none" {S}/>
{hi(80, 88, 6, 10, 10)}''')


def orange():
    return pic(f'''
<circle cx="110" cy="116" r="76" fill="{ORANGE}" {S}/>
<circle cx="110" cy="46" r="5" fill="{shade(ORANGE, -0.35)}"/>
<path d="M112 42 C124 22 150 22 160 32 C148 48 126 50 112 42 Z" fill="{MINT}" {S}/>
<g fill="{shade(ORANGE, -0.2)}"><circle cx="80" cy="120" r="2.5"/><circle cx="140" cy="100" r="2.5"/><circle cx="120" cy="150" r="2.5"/><circle cx="150" cy="140" r="2.5"/><circle cx="96" cy="160" r="2.5"/></g>
{hi(78, 80, 20, 11)}''')


def pig():
    return pic(f'''
<path d="M50 66 L44 28 L84 50 Z M170 66 L176 28 L136 50 Z" fill="{PINK}" {S}/>
<circle cx="110" cy="112" r="74" fill="{PINK}" {S}/>
<ellipse cx="110" cy="132" rx="34" ry="24" fill="{shade(PINK, -0.12)}" {S}/>
<ellipse cx="98" cy="132" rx="6" ry="9" fill="{OUT}"/><ellipse cx="122" cy="132" rx="6" ry="9" fill="{OUT}"/>
{eyes(82, 138, 92)}
<circle cx="62" cy="124" r="9" fill="{CORAL}" opacity=".6"/><circle cx="158" cy="124" r="9" fill="{CORAL}" opacity=".6"/>
{smile(110, 164, 20)}
{hi(76, 70, 18, 9)}''')


def queen():
    return pic(f'''
<path d="M40 176 C40 130 70 110 110 110 C150 110 180 130 180 176 Z" fill="{LILAC}" {S}/>
<path d="M52 120 C40 60 70 40 110 40 C150 40 180 60 168 120 C160 150 60 150 52 120 Z" fill="{ORANGE}" {S}/>
<circle cx="110" cy="96" r="44" fill="{SKIN}" {S}/>
{eyes(94, 126, 92, 4.5)}
<circle cx="80" cy="108" r="7" fill="{CHEEK}" opacity=".8"/><circle cx="140" cy="108" r="7" fill="{CHEEK}" opacity=".8"/>
{smile(110, 112, 16)}
<path d="M70 58 L74 18 L92 40 L110 12 L128 40 L146 18 L150 58 Z" fill="{GOLD}" stroke="{RIM}" stroke-width="4" stroke-linejoin="round"/>
<path d="M70 58 L74 18 L92 40 L110 12 L128 40 L146 18 L150 58 Z" fill="none" {S}/>
<circle cx="110" cy="44" r="6" fill="{CORAL}" {THIN}/>
{hi(92, 34, 10, 5)}''')


def rabbit():
    return pic(f'''
<ellipse cx="84" cy="52" rx="16" ry="44" fill="{CREAM}" {S}/><ellipse cx="136" cy="52" rx="16" ry="44" fill="{CREAM}" {S}/>
<ellipse cx="84" cy="56" rx="7" ry="30" fill="{PINK}"/><ellipse cx="136" cy="56" rx="7" ry="30" fill="{PINK}"/>
<ellipse cx="110" cy="170" rx="50" ry="28" fill="{CREAM}" {S}/>
<circle cx="110" cy="120" r="52" fill="{CREAM}" {S}/>
{eyes(92, 128, 114)}
<path d="M104 130 L116 130 L110 137 Z" fill="{PINK}" {THIN}/>
<path d="M110 137 Q104 146 98 142 M110 137 Q116 146 122 142" fill="none" {st(3)}/>
<circle cx="74" cy="134" r="7" fill="{CHEEK}" opacity=".7"/><circle cx="146" cy="134" r="7" fill="{CHEEK}" opacity=".7"/>
{hi(88, 90, 14, 7)}''')


def sun():
    rays = "".join(
        f'<path d="M{110 + 62 * math.cos(a):.1f} {110 + 62 * math.sin(a):.1f} L{110 + 96 * math.cos(a):.1f} {110 + 96 * math.sin(a):.1f}" {st(14)}/>'
        f'<path d="M{110 + 62 * math.cos(a):.1f} {110 + 62 * math.sin(a):.1f} L{110 + 96 * math.cos(a):.1f} {110 + 96 * math.sin(a):.1f}" {st(7, ORANGE)}/>'
        for a in (k * math.pi / 4 for k in range(8)))
    return svg(220, 220, f'''{rays}
<circle cx="110" cy="110" r="58" fill="{YELLOW}" {S}/>
{eyes(92, 128, 102)}
<circle cx="78" cy="120" r="8" fill="{CORAL}" opacity=".6"/><circle cx="142" cy="120" r="8" fill="{CORAL}" opacity=".6"/>
{smile(110, 124, 24)}
{hi(88, 80, 16, 8)}''')


def tree():
    return pic(f'''
<path d="M96 120 L92 194 L128 194 L124 120 Z" fill="{HAIR}" {S}/>
<path d="M110 24 C78 24 60 48 64 70 C38 76 30 112 50 130 C60 150 94 152 110 140 C126 152 160 150 170 130 C190 112 182 76 156 70 C160 48 142 24 110 24 Z" fill="{MINT}" {S}/>
<circle cx="82" cy="96" r="9" fill="{CORAL}" {THIN}/><circle cx="138" cy="80" r="9" fill="{CORAL}" {THIN}/><circle cx="124" cy="122" r="9" fill="{CORAL}" {THIN}/>
{hi(86, 52, 18, 9)}''')


def umbrella():
    return pic(f'''
<path d="M110 100 L110 176 C110 196 82 196 82 178" fill="none" {st(12)}/>
<path d="M110 100 L110 176 C110 196 82 196 82 178" fill="none" {st(5, HAIR)}/>
<path d="M20 110 C24 50 70 26 110 26 C150 26 196 50 200 110 C186 98 168 98 155 110 C142 98 124 98 110 110 C96 98 78 98 65 110 C52 98 34 98 20 110 Z" fill="{CORAL}" {S}/>
<path d="M65 110 C72 70 90 36 110 26 C130 36 148 70 155 110 C142 98 124 98 110 110 C96 98 78 98 65 110 Z" fill="{YELLOW}"/>
<path d="M20 110 C24 50 70 26 110 26 C150 26 196 50 200 110 C186 98 168 98 155 110 C142 98 124 98 110 110 C96 98 78 98 65 110 C52 98 34 98 20 110 Z" fill="none" {S}/>
<path d="M110 26 L110 16" {st(6)}/>
{hi(66, 56, 16, 7)}''')


def van():
    return pic(f'''
<path d="M20 160 L20 74 C20 62 28 56 40 56 L140 56 C156 56 164 62 172 76 L196 116 C200 122 200 128 200 136 L200 160 Z" fill="{SKY}" {S}/>
<path d="M138 70 L160 70 L182 112 L138 112 Z" fill="{CREAM}" {S}/>
<rect x="36" y="70" width="40" height="36" rx="6" fill="{CREAM}" {S}/><rect x="86" y="70" width="40" height="36" rx="6" fill="{CREAM}" {S}/>
<path d="M20 130 L200 130" stroke="{YELLOW}" stroke-width="10"/>
<path d="M20 160 L20 74 C20 62 28 56 40 56 L140 56 C156 56 164 62 172 76 L196 116 C200 122 200 128 200 136 L200 160 Z" fill="none" {S}/>
<circle cx="62" cy="164" r="20" fill="{GREY}" {S}/><circle cx="62" cy="164" r="7" fill="{SAND}"/>
<circle cx="160" cy="164" r="20" fill="{GREY}" {S}/><circle cx="160" cy="164" r="7" fill="{SAND}"/>
<circle cx="194" cy="142" r="6" fill="{YELLOW}" {THIN}/>
{hi(60, 64, 16, 4, 0)}''')


def watermelon():
    seeds = "".join(f'<ellipse cx="{x}" cy="{y}" rx="4" ry="6.5" fill="{OUT}" transform="rotate({r} {x} {y})"/>' for x, y, r in [(70, 96, -30), (96, 90, -10), (124, 90, 10), (150, 96, 30), (84, 118, -20), (110, 116, 0), (136, 118, 20), (110, 142, 0)])
    return pic(f'''
<path d="M20 70 L200 70 C200 130 160 176 110 176 C60 176 20 130 20 70 Z" fill="{MINT}" {S}/>
<path d="M34 70 L186 70 C186 122 152 160 110 160 C68 160 34 122 34 70 Z" fill="{CREAM}"/>
<path d="M42 70 L178 70 C178 118 148 152 110 152 C72 152 42 118 42 70 Z" fill="{CORAL}"/>
{seeds}
<path d="M20 70 L200 70" {S}/>
{hi(58, 86, 12, 5, 30)}''')


def xylophone():
    colours = [CORAL, ORANGE, YELLOW, MINT, SKY, LILAC]
    bars = "".join(f'<rect x="{24 + k * 30}" y="{54 + k * 8}" width="24" height="{116 - k * 16}" rx="8" fill="{c}" {S}/><circle cx="{36 + k * 30}" cy="{66 + k * 8}" r="3" fill="{OUT}"/><circle cx="{36 + k * 30}" cy="{158 - k * 8}" r="3" fill="{OUT}"/>' for k, c in enumerate(colours))
    return pic(f'''
<path d="M16 76 L204 104 M16 150 L204 126" {st(14)}/>
<path d="M16 76 L204 104 M16 150 L204 126" {st(7, HAIR)}/>
{bars}
<path d="M150 30 L188 60" {st(8)}/><path d="M150 30 L188 60" {st(3, SAND)}/><circle cx="146" cy="27" r="11" fill="{PINK}" {S}/>
{hi(32, 70, 4, 14, 0)}''')


def yo_yo():
    return pic(f'''
<path d="M110 16 L110 70" {st(3)}/>
<circle cx="110" cy="12" r="7" fill="none" {st(3)}/>
<circle cx="110" cy="124" r="66" fill="{CORAL}" {S}/>
<circle cx="110" cy="124" r="44" fill="{YELLOW}" {S}/>
<circle cx="110" cy="124" r="16" fill="{CORAL}" {S}/>
<path d="M110 70 C118 90 116 106 110 108" fill="none" {st(3)}/>
{hi(76, 90, 16, 8)}''')


def zebra():
    stripes = "".join(f'<path d="{d}" fill="{OUT}"/>' for d in [
        "M74 60 C82 70 82 80 72 88 Z", "M146 60 C138 70 138 80 148 88 Z", "M100 40 C106 50 114 50 120 40 L116 34 C110 40 108 40 104 34 Z",
        "M64 112 C76 116 80 126 72 134 Z", "M156 112 C144 116 140 126 148 134 Z"])
    return pic(f'''
<path d="M70 40 L62 10 L92 30 Z M150 40 L158 10 L128 30 Z" fill="#ffffff" {S}/>
<path d="M98 20 C100 10 120 10 122 20 L122 34 L98 34 Z" fill="{OUT}"/>
<path d="M56 90 C50 40 80 26 110 26 C140 26 170 40 164 90 C162 120 150 128 150 150 C150 184 70 184 70 150 C70 128 58 120 56 90 Z" fill="#ffffff" {S}/>
{stripes}
<ellipse cx="110" cy="156" rx="40" ry="28" fill="{PINK}" {S}/>
<ellipse cx="96" cy="154" rx="5" ry="7" fill="{OUT}"/><ellipse cx="124" cy="154" rx="5" ry="7" fill="{OUT}"/>
{eyes(88, 132, 96)}
{smile(110, 172, 14)}
{hi(84, 56, 14, 7)}''')


PICTURES = {
    "apple": apple, "ball": ball, "cat": cat, "duck": duck, "egg": egg, "fish": fish, "grapes": grapes,
    "hat": hat, "ice-cream": ice_cream, "jellyfish": jellyfish, "kite": kite, "lemon": lemon, "moon": moon,
    "nest": nest, "orange": orange, "pig": pig, "queen": queen, "rabbit": rabbit, "sun": sun, "tree": tree,
    "umbrella": umbrella, "van": van, "watermelon": watermelon, "xylophone": xylophone, "yo-yo": yo_yo, "zebra": zebra,
}


# ---- the book's pieces ------------------------------------------------------------------------

def background():
    dots = "".join(f'<circle cx="{x}" cy="{y}" r="{r}" fill="#fff" fill-opacity=".45"/>' for x, y, r in [(90, 80, 26), (1010, 90, 34), (160, 520, 40), (960, 510, 30), (540, 40, 18), (60, 300, 14), (1050, 300, 16)])
    return svg(1100, 600, f'''<defs>{grad("g", "#e6f6ff", "#fdf3e6")}</defs>
<rect width="1100" height="600" fill="url(#g)"/>
{dots}
<path d="M0 560 C200 530 360 580 560 556 C760 532 900 580 1100 552 L1100 600 L0 600 Z" fill="{shade(MINT, 0.45)}"/>''')


def page():
    return svg(700, 540, f'''
<rect x="8" y="14" width="684" height="518" rx="36" fill="#000" fill-opacity=".12"/>
<rect x="6" y="6" width="684" height="518" rx="36" fill="{CREAM}" {S}/>
<rect x="24" y="24" width="648" height="482" rx="24" fill="none" stroke="{SAND}" stroke-width="4" stroke-dasharray="2 14" stroke-linecap="round"/>
<ellipse cx="140" cy="60" rx="70" ry="16" fill="#fff" fill-opacity=".35"/>''')


def chooser_panel():
    return svg(840, 540, f'''
<rect x="8" y="14" width="824" height="518" rx="40" fill="#000" fill-opacity=".12"/>
<rect x="6" y="6" width="824" height="518" rx="40" fill="{shade(LILAC, 0.55)}" {S}/>
<ellipse cx="160" cy="50" rx="90" ry="16" fill="#fff" fill-opacity=".35"/>''')


def tile():
    return svg(92, 92, f'''
<rect x="4" y="8" width="84" height="80" rx="20" fill="{shade(SKY, -0.15)}" {S}/>
<rect x="4" y="4" width="84" height="78" rx="20" fill="#ffffff" {S}/>
<ellipse cx="28" cy="18" rx="14" ry="5" fill="{SKY}" fill-opacity=".35"/>''')


def button_chooser():
    cells = "".join(f'<rect x="{22 + c * 16}" y="{24 + r * 16}" width="12" height="12" rx="4" fill="#fff" {THIN}/>' for r in range(3) for c in range(3))
    return svg(90, 90, f'''
<circle cx="45" cy="48" r="38" fill="{shade(LILAC, -0.15)}" {S}/>
<circle cx="45" cy="42" r="38" fill="{LILAC}" {S}/>
{cells}
{hi(29, 23, 13, 5, -35)}''')


def button_reset():
    return svg(80, 80, f'''
<circle cx="40" cy="43" r="33" fill="{shade(GREY, -0.15)}" {S}/>
<circle cx="40" cy="38" r="33" fill="{GREY}" {S}/>
<path d="M56 40 A16 16 0 1 1 46 23" fill="none" {st(11)}/>
<path d="M56 40 A16 16 0 1 1 46 23" fill="none" {st(5, "#ffffff")}/>
<path d="M40 14 L54 23 L40 31 Z" fill="#ffffff" {st(3)}/>
{hi(26, 22, 11, 4, -35)}''')


def guide_dot():
    return svg(56, 56, f'''
<circle cx="28" cy="28" r="24" fill="{MINT}" fill-opacity=".45"/>
<circle cx="28" cy="28" r="15" fill="{MINT}" {S}/>
<circle cx="24" cy="24" r="5" fill="#fff" fill-opacity=".6"/>''')


def arrow():
    return svg(64, 48, f'''
<path d="M8 24 H44 M32 10 L50 24 L32 38" fill="none" {st(16)}/>
<path d="M8 24 H44 M32 10 L50 24 L32 38" fill="none" {st(8, MINT)}/>''')


def star_empty():
    return svg(60, 60, f'''
<polygon points="30.0,6.0 37.1,22.3 54.7,24.0 41.4,35.7 45.3,53.0 30.0,44.0 14.7,53.0 18.6,35.7 5.3,24.0 22.9,22.3" fill="{SAND}" fill-opacity=".7" stroke="{GREY}" stroke-width="4" stroke-linejoin="round" stroke-dasharray="1 8" stroke-linecap="round"/>''')


def main():
    for name, draw in PICTURES.items():
        write(f"pictures/{name}", draw())
    write("background", background())
    write("page", page())
    write("chooser-panel", chooser_panel())
    write("tile", tile())
    write("button-chooser", button_chooser())
    write("button-reset", button_reset())
    write("guide-dot", guide_dot())
    write("arrow", arrow())
    write("star-empty", star_empty())


if __name__ == "__main__":
    main()
