#!/usr/bin/env python3
"""Writes breakfast's sprites (assets/sprites/breakfast): the kitchen, every ingredient and tool,
the bowl's stages, the mould, the oven, the cake and its decorations, the plate and the fork.

Every shape is drawn here by hand in SVG: outline #5a4050 4 units with round joins, 2-unit inner
details, palette colours, one 35 % white highlight per object. Run from the repository root:
python3 tools/breakfast_art.py
"""
import os
from svg_kit import OUT, grad, hi, shade, shadow, st

CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
BATTER, SPONGE, CRUST = "#ffc978", "#ffd98f", "#e8a24c"
BERRY, LEAF = "#ff5f6d", "#7ed6a5"


S = st()
THIN = st(2)


def svg(w, h, body, defs=""):
    defs = f"<defs>{defs}</defs>\n" if defs else ""
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n{defs}{body.strip()}\n</svg>\n'


def write(name, text):
    path = os.path.join("assets/sprites/breakfast", name + ".svg")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w") as f:
        f.write(text)


# ---------------------------------------------------------------- the kitchen

def background():
    tiles = "".join(
        f'<rect x="{x}" y="{y}" width="46" height="46" rx="8" fill="{"#fff3d6" if (x // 50 + y // 50) % 2 else "#ffeec8"}"/>'
        for x in range(4, 1100, 50) for y in range(244, 480, 50))
    dots = "".join(f'<circle cx="{x}" cy="{y}" r="5" fill="#ffe08a" fill-opacity=".6"/>'
                   for x in range(40, 1100, 80) for y in range(30, 200, 60))
    return svg(1100, 600, f'''
<rect width="1100" height="600" fill="#fff4d9"/>
{dots}
{tiles}
<rect x="0" y="200" width="1100" height="8" fill="#ffd93d"/>
<g {S}>
<rect x="110" y="36" width="190" height="150" rx="18" fill="#bfe8ff"/>
<path d="M205 36V186M110 111H300" fill="none"/>
<path d="M96 30Q150 70 124 120Q150 70 205 28Z" fill="{CORAL}"/>
<path d="M314 30Q260 70 286 120Q260 70 205 28Z" fill="{CORAL}"/>
<rect x="96" y="18" width="218" height="18" rx="9" fill="{ORANGE}"/>
</g>
<circle cx="150" cy="70" r="16" fill="#fff" fill-opacity=".6"/>
<path d="M236 150q20-30 44-8" fill="none" stroke="{MINT}" stroke-width="6" stroke-linecap="round"/>
''')


def shelf():
    """The wall shelf the ingredients stand on: a stage sprite, so they stay on it at every window shape."""
    return svg(700, 46, f'''
<g {S}>
<rect x="5" y="4" width="690" height="18" rx="9" fill="#d9a86c"/>
<path d="M65 22v22M635 22v22" fill="none"/>
</g>
''')


def counter():
    """The counter the bowl, the oven and the high chair stand on, with two rows of cupboards below:
    a stage sprite wide and deep enough to reach the screen's edges when the stage shrinks or the
    window is wide."""
    doors = "".join(
        f'<rect x="{x}" y="{y}" width="200" height="96" rx="16" fill="#fff8ef" stroke="{OUT}" stroke-width="4"/>'
        f'<circle cx="{x + 100}" cy="{y + 24}" r="8" fill="{SKY}" stroke="{OUT}" stroke-width="3"/>'
        for x in range(30, 1600, 220) for y in (48, 164, 280, 396))
    return svg(1600, 520, f'''
<g {S}>
<rect x="-10" y="28" width="1620" height="500" fill="#f3e3cf"/>
<rect x="-10" y="2" width="1620" height="30" rx="12" fill="#ffb347"/>
</g>
<path d="M0 32H1600" stroke="#e0a25a" stroke-width="6"/>
{doors}
<ellipse cx="550" cy="9" rx="240" ry="5" fill="#fff" fill-opacity=".35"/>
''')


def high_chair_back():
    return svg(240, 330, f'''
<g {S}>
<path d="M40 326L60 150M200 326L180 150" fill="none" stroke-width="10"/>
<path d="M40 326L60 150M200 326L180 150" fill="none" stroke="{MINT}" stroke-width="4"/>
<rect x="30" y="8" width="180" height="190" rx="60" fill="{MINT}"/>
<rect x="56" y="34" width="128" height="140" rx="44" fill="{shade(MINT, 0.45)}"/>
</g>
{hi(70, 50, 26, 12)}
''')


def high_chair_tray():
    return svg(280, 80, f'''
<g {S}>
<rect x="4" y="10" width="272" height="40" rx="20" fill="{CREAM}"/>
<rect x="30" y="46" width="220" height="26" rx="12" fill="{MINT}"/>
</g>
<rect x="24" y="18" width="120" height="8" rx="4" fill="#fff" fill-opacity=".35"/>
''')


# ---------------------------------------------------------------- ingredients

def egg():
    return svg(70, 88, f'''
{shadow(35, 82, 24, 5)}
<path d="M35 4C56 4 66 36 66 54C66 72 52 82 35 82C18 82 4 72 4 54C4 36 14 4 35 4Z" fill="{CREAM}" {S}/>
{hi(24, 28, 8, 14, 20)}
<circle cx="46" cy="60" r="3" fill="{SAND}"/><circle cx="22" cy="64" r="2" fill="{SAND}"/>
''')


def egg_shell_broken():
    return svg(90, 70, f'''
<g {S} fill="{CREAM}">
<path d="M6 34C6 14 20 6 30 6L36 18L28 26L38 34Z"/>
<path d="M84 34C84 14 70 6 60 6L54 18L62 26L52 34Z"/>
</g>
{hi(16, 20, 4, 8, 20)}
''')


def egg_yolk():
    return svg(56, 56, f'''
<path d="M28 6C44 6 52 18 50 30C48 44 38 52 28 52C16 52 6 44 6 30C6 18 14 6 28 6Z" fill="#fff" fill-opacity=".8" {THIN}/>
<circle cx="28" cy="30" r="14" fill="{YELLOW}" {S}/>
{hi(23, 25, 4, 3)}
''')


def egg_in_bowl():
    return svg(80, 40, f'''
<ellipse cx="40" cy="22" rx="36" ry="14" fill="#fffdf6" {THIN}/>
<ellipse cx="42" cy="20" rx="14" ry="10" fill="{YELLOW}" {S}/>
{hi(38, 17, 4, 3)}
''')


def milk_bottle():
    return svg(80, 160, f'''
<defs>{grad("g", "#ffffff", "#eaf6ff")}</defs>
<g {S}>
<path d="M28 8H52V30Q72 48 72 70V146Q72 154 64 154H16Q8 154 8 146V70Q8 48 28 30Z" fill="url(#g)"/>
<rect x="24" y="4" width="32" height="14" rx="6" fill="{SKY}"/>
<rect x="14" y="84" width="52" height="44" rx="10" fill="{SKY}"/>
</g>
<path d="M30 106q10-14 20 0q-10 14-20 0Z" fill="#fff" stroke="{OUT}" stroke-width="2"/>
<rect x="18" y="50" width="8" height="28" rx="4" fill="#fff" fill-opacity=".35"/>
''')


def drop(colour, name):
    write(name, svg(24, 24, f'<circle cx="12" cy="12" r="9" fill="{colour}" {st(2)}/><circle cx="9" cy="9" r="3" fill="#fff" fill-opacity=".5"/>'))


def milk_box():
    return svg(120, 140, f'''
{shadow(60, 134, 50, 5)}
<g {S}>
<rect x="8" y="12" width="104" height="120" rx="16" fill="{PINK}"/>
<ellipse cx="60" cy="14" rx="52" ry="10" fill="#fff"/>
<rect x="20" y="46" width="80" height="54" rx="12" fill="#fff"/>
</g>
<path d="M40 62q20-14 40 0v20h-40Z" fill="{SKY}" stroke="{OUT}" stroke-width="2" stroke-linejoin="round"/>
<circle cx="60" cy="60" r="7" fill="{YELLOW}" stroke="{OUT}" stroke-width="2"/>
<rect x="16" y="28" width="8" height="90" rx="4" fill="#fff" fill-opacity=".35"/>
''')


def milk_box_front():
    return svg(120, 30, f'''
<path d="M8 6Q60 28 112 6V24H8Z" fill="{PINK}" {S}/>
''')


def milk_box_cap():
    return svg(124, 34, f'''
<g {S}><rect x="4" y="6" width="116" height="24" rx="12" fill="{LILAC}"/></g>
<rect x="40" y="2" width="44" height="10" rx="5" fill="{shade(LILAC, -0.15)}" {THIN}/>
<rect x="14" y="12" width="50" height="6" rx="3" fill="#fff" fill-opacity=".35"/>
''')


def spoon(full):
    heap = f'<path d="M12 34Q26 8 40 34Z" fill="#fffaf0" {THIN}/>' if full else ""
    return svg(52, 150, f'''
<g {S}>
<path d="M22 60L20 142Q26 148 32 142L30 60Z" fill="{ORANGE}"/>
<ellipse cx="26" cy="36" rx="20" ry="28" fill="#d8e2ea"/>
</g>
<ellipse cx="26" cy="38" rx="12" ry="18" fill="#c2ced8"/>
{heap}
{hi(18, 24, 4, 9, 10)}
''')


def powder():
    write("powder", svg(24, 24, f'<circle cx="12" cy="12" r="8" fill="#fff6e6"/>'))


def salt_shaker():
    return svg(64, 116, f'''
{shadow(32, 110, 26, 4)}
<g {S}>
<path d="M14 40Q10 60 10 80V100Q10 108 18 108H46Q54 108 54 100V80Q54 60 50 40Z" fill="#eafaff"/>
<path d="M12 40Q12 6 32 6Q52 6 52 40Z" fill="{SKY}"/>
</g>
<g fill="{OUT}"><circle cx="24" cy="22" r="2.5"/><circle cx="32" cy="16" r="2.5"/><circle cx="40" cy="22" r="2.5"/><circle cx="32" cy="28" r="2.5"/></g>
<rect x="14" y="74" width="36" height="10" rx="5" fill="{CORAL}" stroke="{OUT}" stroke-width="2"/>
<rect x="17" y="48" width="6" height="40" rx="3" fill="#fff" fill-opacity=".5"/>
''')


def flour_bowl():
    return svg(160, 110, f'''
{shadow(80, 104, 66, 5)}
<path d="M30 40Q50 4 80 10Q114 4 132 40Z" fill="#fffdf8" {S}/>
<path d="M8 40H152Q150 96 100 100H60Q10 96 8 40Z" fill="{SKY}" {S}/>
<path d="M20 56Q80 70 140 56" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" stroke-opacity=".7"/>
<g fill="#e8dccf"><circle cx="60" cy="26" r="3"/><circle cx="96" cy="22" r="3"/></g>
{hi(36, 52, 6, 12, 30)}
''')


def mixer():
    return svg(110, 190, f'''
<g {S}>
<path d="M40 110V170Q40 182 50 182Q40 160 46 120M70 110V170Q70 182 60 182Q70 160 64 120" fill="none" stroke-width="6"/>
<path d="M40 110V170Q40 182 50 182Q40 160 46 120M70 110V170Q70 182 60 182Q70 160 64 120" fill="none" stroke="#d8e2ea" stroke-width="2"/>
<rect x="18" y="70" width="74" height="46" rx="18" fill="{CORAL}"/>
<path d="M30 74Q20 20 56 10Q96 8 92 50L84 74Z" fill="{CREAM}"/>
<rect x="60" y="26" width="16" height="24" rx="8" fill="{YELLOW}"/>
</g>
<rect x="28" y="80" width="30" height="8" rx="4" fill="#fff" fill-opacity=".35"/>
{hi(46, 28, 6, 12, 20)}
''')


# ---------------------------------------------------------------- the bowl

def bowl():
    return svg(250, 160, f'''
<defs>{grad("g", shade(MINT, 0.2), shade(MINT, -0.15))}</defs>
{shadow(125, 152, 100, 7)}
<g {S}>
<path d="M8 40H242Q238 130 160 146H90Q12 130 8 40Z" fill="url(#g)"/>
<ellipse cx="125" cy="40" rx="117" ry="26" fill="{shade(MINT, 0.55)}"/>
<rect x="86" y="144" width="78" height="12" rx="6" fill="{shade(MINT, -0.15)}"/>
</g>
<ellipse cx="125" cy="44" rx="100" ry="18" fill="{shade(MINT, 0.3)}"/>
<path d="M40 80Q60 120 96 130" fill="none" stroke="#fff" stroke-width="8" stroke-linecap="round" stroke-opacity=".35"/>
''')


def bowl_front():
    return svg(250, 40, f'''
<path d="M8 8Q125 64 242 8" fill="none" stroke="{shade(MINT, 0.2)}" stroke-width="10" stroke-linecap="round"/>
<path d="M8 8Q125 62 242 8" fill="none" {S}/>
''')


def bowl_fill(name, colour, opacity=1):
    write(name, svg(200, 44, f'''
<ellipse cx="100" cy="22" rx="96" ry="18" fill="{colour}" fill-opacity="{opacity}" {THIN}/>
<ellipse cx="70" cy="16" rx="30" ry="5" fill="#fff" fill-opacity=".35"/>
'''))


def bowl_flour():
    return svg(140, 50, f'''
<path d="M8 42Q30 6 70 8Q110 6 132 42Z" fill="#fffdf8" {THIN}/>
<g fill="{SAND}"><circle cx="50" cy="28" r="3"/><circle cx="84" cy="22" r="3"/><circle cx="100" cy="34" r="2"/></g>
''')


def bowl_swirl():
    return svg(170, 40, f'''
<path d="M20 22Q50 4 84 20Q118 36 150 18" fill="none" stroke="{shade(BATTER, -0.2)}" stroke-width="6" stroke-linecap="round"/>
<path d="M40 30Q70 16 100 28" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" stroke-opacity=".6"/>
''')


def bowl_batter_tipped():
    return svg(180, 70, f'''
<path d="M6 40Q40 10 100 14Q150 18 174 40Q150 64 90 64Q30 62 6 40Z" fill="{BATTER}" {THIN}/>
<ellipse cx="70" cy="30" rx="30" ry="6" fill="#fff" fill-opacity=".35"/>
''')


# ---------------------------------------------------------------- mould and oven

def mould():
    return svg(190, 100, f'''
{shadow(95, 94, 80, 5)}
<g {S}>
<path d="M10 20H180L166 88H24Z" fill="#d8e2ea"/>
<rect x="4" y="12" width="182" height="16" rx="8" fill="#eef3f7"/>
</g>
<path d="M36 42L44 78M70 42L72 80M120 42L118 80M154 42L146 78" stroke="#b9c6d0" stroke-width="3" stroke-linecap="round"/>
<rect x="12" y="15" width="60" height="6" rx="3" fill="#fff" fill-opacity=".5"/>
''')


def mould_batter():
    return svg(160, 40, f'''
<path d="M6 8Q80 -2 154 8L148 36H12Z" fill="{BATTER}" {THIN}/>
<ellipse cx="56" cy="12" rx="24" ry="4" fill="#fff" fill-opacity=".35"/>
''')


def mould_cake():
    return svg(176, 70, f'''
<path d="M8 60Q6 10 88 8Q170 10 168 60Z" fill="{CRUST}" {S}/>
<path d="M30 30Q50 22 70 28M100 24Q124 20 144 30" fill="none" stroke="{shade(CRUST, -0.15)}" stroke-width="3" stroke-linecap="round"/>
{hi(50, 22, 20, 6, -6)}
''')


def oven():
    return svg(250, 250, f'''
<defs>{grad("g", "#fffaf3", "#efe2d2")}</defs>
{shadow(125, 244, 110, 6)}
<g {S}>
<rect x="6" y="6" width="238" height="232" rx="24" fill="url(#g)"/>
<rect x="6" y="6" width="238" height="52" rx="24" fill="{CORAL}"/>
<rect x="26" y="74" width="198" height="140" rx="16" fill="#6b4f5e"/>
<rect x="18" y="226" width="44" height="14" rx="6" fill="{GREY}"/>
<rect x="188" y="226" width="44" height="14" rx="6" fill="{GREY}"/>
</g>
<rect x="40" y="86" width="170" height="12" rx="6" fill="#8a6d7c"/>
<path d="M44 170H206" stroke="#8a6d7c" stroke-width="4" stroke-linecap="round"/>
<circle cx="50" cy="32" r="12" fill="{CREAM}" stroke="{OUT}" stroke-width="3"/><path d="M50 32V24" stroke="{OUT}" stroke-width="3" stroke-linecap="round"/>
<circle cx="92" cy="32" r="12" fill="{CREAM}" stroke="{OUT}" stroke-width="3"/><path d="M92 32L98 26" stroke="{OUT}" stroke-width="3" stroke-linecap="round"/>
<rect x="20" y="12" width="70" height="8" rx="4" fill="#fff" fill-opacity=".35"/>
''')


def oven_door_open():
    return svg(214, 60, f'''
<g {S}>
<path d="M10 8H204L214 52H0Z" fill="#fffaf3"/>
<path d="M26 16H188L194 44H20Z" fill="#bfe8ff" fill-opacity=".7"/>
<rect x="60" y="48" width="94" height="10" rx="5" fill="{GREY}"/>
</g>
''')


def oven_door_closed():
    """The door with a glass window cut through it, so the mould and the glow show inside."""
    frame = "M20 4H194Q210 4 210 20V130Q210 146 194 146H20Q4 146 4 130V20Q4 4 20 4Z" \
            "M38 30Q24 30 24 44V112Q24 126 38 126H176Q190 126 190 112V44Q190 30 176 30Z"
    return svg(214, 150, f'''
<path d="{frame}" fill="#fffaf3" fill-rule="evenodd" {S}/>
<rect x="24" y="30" width="166" height="96" rx="14" fill="#bfe8ff" fill-opacity=".22"/>
<rect x="56" y="10" width="102" height="12" rx="6" fill="{GREY}" {S}/>
<path d="M40 48l20-12M40 70l40-26" stroke="#fff" stroke-width="5" stroke-linecap="round" stroke-opacity=".6"/>
''')


def oven_button(colour, name, icon):
    write(name, svg(56, 56, f'''
<circle cx="28" cy="30" r="24" fill="{shade(colour, -0.15)}" {S}/>
<circle cx="28" cy="26" r="22" fill="{colour}" {S}/>
{icon}
{hi(20, 18, 6, 4)}
'''))


def oven_glow():
    return svg(170, 100, f'''
<defs><radialGradient id="g"><stop offset="0" stop-color="{YELLOW}" stop-opacity=".9"/><stop offset=".6" stop-color="{ORANGE}" stop-opacity=".55"/><stop offset="1" stop-color="{ORANGE}" stop-opacity="0"/></radialGradient></defs>
<rect x="0" y="0" width="170" height="100" rx="14" fill="url(#g)"/>
''')


# ---------------------------------------------------------------- cake

def cake_stand():
    return svg(250, 90, f'''
{shadow(125, 84, 70, 5)}
<g {S}>
<path d="M100 30H150L160 78H90Z" fill="{LILAC}"/>
<ellipse cx="125" cy="22" rx="118" ry="16" fill="{shade(LILAC, 0.5)}"/>
</g>
<ellipse cx="80" cy="18" rx="40" ry="4" fill="#fff" fill-opacity=".35"/>
''')


def cake_sponge():
    return svg(200, 100, f'''
<g {S}>
<rect x="6" y="10" width="188" height="84" rx="18" fill="{SPONGE}"/>
</g>
<path d="M8 54H192" stroke="{CORAL}" stroke-width="8"/>
<path d="M8 54H192" stroke="{OUT}" stroke-width="2" stroke-opacity=".4"/>
<rect x="18" y="20" width="60" height="10" rx="5" fill="#fff" fill-opacity=".35"/>
''')


def cake_cream():
    drips = "".join(f'<path d="M{x} 20v{h}a8 8 0 0 0 16 0v-{h}Z" fill="{shade(PINK, 0.35)}" stroke="{OUT}" stroke-width="3" stroke-linejoin="round"/>'
                    for x, h in ((22, 14), (62, 22), (110, 12), (150, 18)))
    return svg(200, 60, f'''
{drips}
<path d="M4 24Q4 6 24 6H176Q196 6 196 24Q180 32 160 26Q140 34 120 26Q100 34 80 26Q60 34 40 26Q20 34 4 24Z" fill="{shade(PINK, 0.35)}" {S}/>
<path d="M24 14Q60 20 90 14" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round" stroke-opacity=".5"/>
''')


def cake_berries():
    berries = "".join(
        f'<path d="M{x} 14Q{x + 14} 12 {x + 14} 26Q{x + 12} 40 {x} 40Q{x - 12} 40 {x - 14} 26Q{x - 14} 12 {x} 14Z" fill="{BERRY}" {S}/>'
        f'<path d="M{x - 8} 14L{x} 6L{x + 8} 14" fill="{LEAF}" {THIN}/>'
        f'<circle cx="{x - 4}" cy="24" r="1.8" fill="#fff8ef"/><circle cx="{x + 5}" cy="29" r="1.8" fill="#fff8ef"/>'
        for x in (40, 100, 160))
    sprinkles = "".join(f'<rect x="{x}" y="{y}" width="10" height="4" rx="2" fill="{c}" transform="rotate({r} {x} {y})"/>'
                        for x, y, c, r in ((66, 30, SKY, 30), (128, 26, YELLOW, -20), (20, 34, MINT, 10), (184, 30, LILAC, -40)))
    return svg(200, 46, sprinkles + berries)


def cake_topping():
    """The cream with the berries on it, for the cake on the plate, lined up as on the stand."""
    cream = inner(cake_cream())
    berries = inner(cake_berries())
    return svg(200, 82, f'<g transform="translate(0 22)">{cream}</g>{berries}')


def inner(text):
    return text.split("\n", 1)[1].rsplit("</svg>", 1)[0]


def grid_panel():
    return svg(300, 170, f'''
<g {S}>
<rect x="6" y="6" width="288" height="158" rx="28" fill="#fff8ef"/>
<rect x="26" y="26" width="112" height="118" rx="20" fill="{shade(PINK, 0.6)}"/>
<rect x="162" y="26" width="112" height="118" rx="20" fill="{shade(MINT, 0.6)}"/>
</g>
<rect x="24" y="12" width="90" height="8" rx="4" fill="#fff" fill-opacity=".6"/>
''')


def grid_cream():
    return svg(100, 110, f'''
<g {S}>
<path d="M22 60H78L70 100H30Z" fill="{SKY}"/>
<path d="M18 60Q14 40 34 38Q30 20 50 18Q54 4 60 12Q74 22 66 38Q86 40 82 60Z" fill="#fff"/>
</g>
<path d="M34 50Q50 56 66 50" fill="none" stroke="{PINK}" stroke-width="3" stroke-linecap="round"/>
<path d="M36 74H64M38 88H62" stroke="#fff" stroke-width="3" stroke-linecap="round" stroke-opacity=".7"/>
{hi(38, 30, 5, 8, 20)}
''')


def grid_berries():
    return svg(100, 100, f'''
<g {S}>
<path d="M12 50H88Q86 88 50 90Q14 88 12 50Z" fill="{YELLOW}"/>
<path d="M30 50Q30 26 44 28Q40 18 52 18Q64 16 64 30Q76 30 72 50Z" fill="{BERRY}"/>
</g>
<path d="M44 24L52 12L60 24" fill="{LEAF}" {THIN}/>
<g fill="#fff8ef"><circle cx="44" cy="38" r="2"/><circle cx="58" cy="42" r="2"/><circle cx="52" cy="30" r="2"/></g>
{hi(28, 62, 5, 9, 30)}
''')


def plate():
    return svg(260, 70, f'''
{shadow(130, 62, 110, 6)}
<g {S}>
<ellipse cx="130" cy="32" rx="124" ry="26" fill="#fff"/>
<ellipse cx="130" cy="30" rx="88" ry="14" fill="{shade(SKY, 0.7)}"/>
</g>
<path d="M22 36Q60 54 110 54" fill="none" stroke="{SKY}" stroke-width="4" stroke-linecap="round" stroke-dasharray="2 12"/>
<ellipse cx="70" cy="22" rx="30" ry="4" fill="#fff" fill-opacity=".35"/>
''')


def fork():
    return svg(210, 56, f'''
<g {S}>
<path d="M96 22H196Q206 28 196 34H96Z" fill="{ORANGE}"/>
<path d="M96 18Q80 14 70 16H14M96 38Q80 42 70 40H14M70 24H10M70 32H10" fill="none" stroke-width="6"/>
<path d="M96 18Q80 14 70 16H14M96 38Q80 42 70 40H14M70 24H10M70 32H10" fill="none" stroke="#d8e2ea" stroke-width="2"/>
<path d="M70 14Q56 28 70 42L100 38V18Z" fill="#d8e2ea"/>
</g>
<rect x="110" y="24" width="60" height="4" rx="2" fill="#fff" fill-opacity=".5"/>
''')


def cake_piece():
    return svg(54, 48, f'''
<g {S}>
<path d="M6 20H48V42Q48 46 44 46H10Q6 46 6 42Z" fill="{SPONGE}"/>
<path d="M4 20Q4 8 14 8H40Q50 8 50 20Z" fill="#fff"/>
</g>
<path d="M6 32H48" stroke="{CORAL}" stroke-width="5"/>
<circle cx="27" cy="8" r="7" fill="{BERRY}" {THIN}/>
''')


def crumb():
    write("crumb", svg(24, 24, f'<path d="M4 12L10 4L20 7L19 18L8 20Z" fill="{SPONGE}" {THIN}/>'))


def main():
    write("background", background())
    write("shelf", shelf())
    write("counter", counter())
    write("high-chair-back", high_chair_back())
    write("high-chair-tray", high_chair_tray())
    write("egg", egg())
    write("egg-shell-broken", egg_shell_broken())
    write("egg-yolk", egg_yolk())
    write("egg-in-bowl", egg_in_bowl())
    write("milk-bottle", milk_bottle())
    drop("#ffffff", "milk-drop")
    write("milk-box", milk_box())
    write("milk-box-front", milk_box_front())
    write("milk-box-cap", milk_box_cap())
    write("spoon", spoon(False))
    write("spoon-full", spoon(True))
    powder()
    write("salt-shaker", salt_shaker())
    write("salt-grain", svg(24, 24, '<rect x="7" y="7" width="10" height="10" rx="2" fill="#fff"/>'))
    write("flour-bowl", flour_bowl())
    write("flour-dust", svg(24, 24, '<circle cx="12" cy="12" r="10" fill="#fff" fill-opacity=".8"/>'))
    write("mixer", mixer())
    write("bowl", bowl())
    write("bowl-front", bowl_front())
    bowl_fill("bowl-milk", "#fffdf8", 0.8)
    bowl_fill("bowl-batter", BATTER)
    write("bowl-flour", bowl_flour())
    write("bowl-swirl", bowl_swirl())
    write("bowl-batter-tipped", bowl_batter_tipped())
    drop(BATTER, "batter-drop")
    write("mould", mould())
    write("mould-batter", mould_batter())
    write("mould-cake", mould_cake())
    write("oven", oven())
    write("oven-door-open", oven_door_open())
    write("oven-door-closed", oven_door_closed())
    oven_button(MINT, "oven-button-green", f'<path d="M22 16L38 26L22 36Z" fill="#fff" {THIN}/>')
    oven_button(CORAL, "oven-button-red", f'<circle cx="28" cy="26" r="8" fill="{YELLOW}" {THIN}/>')
    write("oven-glow", oven_glow())
    write("cake-stand", cake_stand())
    write("cake-sponge", cake_sponge())
    write("cake-cream", cake_cream())
    write("cake-berries", cake_berries())
    write("cake-topping", cake_topping())
    write("grid-panel", grid_panel())
    write("grid-cream", grid_cream())
    write("grid-berries", grid_berries())
    write("plate", plate())
    write("fork", fork())
    write("cake-piece", cake_piece())
    crumb()


if __name__ == "__main__":
    main()
