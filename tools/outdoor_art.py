#!/usr/bin/env python3
"""Writes the outdoor play sprites (assets/sprites/outdoor): the sunny yard and everything in it.

Every shape is drawn here by hand in SVG: outline #5a4050 4 units with round joins, 2-unit inner
lines, palette colours, one 35 % white highlight per object. Run from the repository root:
python3 tools/outdoor_art.py
"""
import math
import os
from svg_kit import OUT, hi, shade, shadow, svg

CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
GRASS, GRASS2, SOIL, SOIL2 = "#9fdc8a", "#86cc74", "#b07a52", "#8f5f3e"
G = f'stroke="{OUT}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"'
THIN = f'stroke="{OUT}" stroke-width="2" stroke-linejoin="round" stroke-linecap="round"'


SPRITES = {}


def sprite(name, w, h):
    def register(draw):
        SPRITES[name] = (w, h, draw)
        return draw
    return register


@sprite("background", 1100, 600)
def background():
    clouds = "".join(
        f'<g transform="translate({x} {y}) scale({s})"><path d="M0 30Q0 0 30 4Q44-18 72 0Q100-8 106 20Q126 24 122 44H4Q-8 42 0 30Z" fill="#fff" fill-opacity=".9"/></g>'
        for x, y, s in [(150, 70, 1.1), (520, 40, 0.9), (820, 95, 1.2)])
    pickets = "".join(
        f'<path d="M{x} 268V222l14-16 14 16V268Z" fill="{CREAM}" stroke="#d9c9b8" stroke-width="2" stroke-linejoin="round"/>'
        for x in range(4, 1100, 40))
    flowers = "".join(
        f'<g transform="translate({x} {y})"><circle r="7" fill="{c}"/><circle r="3" fill="{YELLOW}"/></g>'
        for x, y, c in [(60, 330, PINK), (140, 560, CORAL), (330, 420, LILAC), (470, 585, PINK), (700, 345, CORAL),
                        (905, 520, LILAC), (1040, 360, PINK), (990, 585, CORAL), (250, 300, YELLOW), (610, 470, LILAC)])
    tufts = "".join(
        f'<path d="M{x} {y}q4-14 8 0q4-12 8 0" fill="none" stroke="{GRASS2}" stroke-width="3" stroke-linecap="round"/>'
        for x, y in [(90, 400), (210, 480), (380, 350), (520, 530), (650, 400), (790, 560), (880, 420), (1010, 470), (300, 580), (450, 300)])
    return f'''
<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#8fd3ff"/><stop offset="1" stop-color="#d6f0ff"/></linearGradient></defs>
<rect width="1100" height="600" fill="url(#sky)"/>
<circle cx="980" cy="70" r="70" fill="{YELLOW}" fill-opacity=".35"/>
<circle cx="980" cy="70" r="46" fill="{YELLOW}"/>
{clouds}
<path d="M0 250Q160 190 330 236Q520 180 720 232Q900 190 1100 240V300H0Z" fill="#b9e6a8"/>
<path d="M0 240H1100" stroke="#d9c9b8" stroke-width="6"/>
<path d="M0 254H1100" stroke="#d9c9b8" stroke-width="6"/>
{pickets}
<path d="M0 268Q300 252 560 266Q820 280 1100 262V600H0Z" fill="{GRASS}"/>
<path d="M0 430Q260 400 520 430Q800 460 1100 420V600H0Z" fill="{GRASS2}" fill-opacity=".35"/>
{tufts}
{flowers}
'''


@sprite("dustbin-back", 150, 180)
def dustbin_back():
    return f'''
{shadow(75, 170, 62, 8)}
<rect x="10" y="28" width="130" height="24" rx="12" fill="{shade(MINT, -0.15)}" {G}/>
<ellipse cx="75" cy="40" rx="54" ry="7" fill="{shade(MINT, -0.55)}"/>
'''


@sprite("dustbin", 150, 180)
def dustbin():
    """The bin's body, drawn over the litter that falls in behind it; its back half is dustbin-back."""
    return f'''
<g {G}>
<path d="M22 46H128L116 164Q115 170 108 170H42Q35 170 34 164Z" fill="{MINT}"/>
<path d="M10 40Q10 52 22 52H128Q140 52 140 40" fill="{shade(MINT, -0.15)}"/>
</g>
<path d="M56 70V150M75 70V150M94 70V150" {THIN} fill="none"/>
<path d="M52 100l12 10 16-22" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round" stroke-linejoin="round" stroke-opacity=".8"/>
{hi(40, 80, 6, 22, 0)}
'''


@sprite("litter-bag", 96, 90)
def litter_bag():
    return f'''
{shadow(48, 82, 38, 6)}
<g {G}>
<path d="M20 34Q8 80 30 82H66Q88 80 76 34Z" fill="{SKY}"/>
<path d="M30 34Q26 12 40 10M66 34Q70 12 56 10" fill="none"/>
<path d="M18 34H78" fill="none"/>
</g>
<path d="M40 54Q48 62 58 52" {THIN} fill="none"/>
{hi(32, 52, 5, 12, 10)}
'''


@sprite("litter-apple", 76, 86)
def litter_apple():
    return f'''
{shadow(38, 80, 26, 5)}
<g {G}>
<path d="M22 16Q38 6 54 16Q46 30 48 44Q46 58 54 70Q38 82 22 70Q30 58 28 44Q30 30 22 16Z" fill="{CREAM}"/>
<path d="M22 16Q14 8 26 6Q38 2 54 8Q62 12 54 16" fill="{CORAL}"/>
<path d="M22 70Q14 78 26 80Q38 84 54 80Q62 76 54 70" fill="{CORAL}"/>
<path d="M38 4V-2" fill="none"/>
</g>
<ellipse cx="36" cy="40" rx="3" ry="5" fill="{OUT}"/><ellipse cx="42" cy="48" rx="3" ry="5" fill="{OUT}"/>
'''


@sprite("litter-bottle", 110, 56)
def litter_bottle():
    return f'''
{shadow(55, 50, 46, 5)}
<g {G}>
<path d="M14 14H70Q80 14 84 20H94V36H84Q80 42 70 42H14Q6 42 6 28Q6 14 14 14Z" fill="#bfe8ff"/>
<rect x="94" y="16" width="12" height="24" rx="4" fill="{CORAL}"/>
</g>
<rect x="26" y="16" width="30" height="24" fill="{YELLOW}" {THIN}/>
{hi(30, 20, 14, 3, 0)}
'''


@sprite("litter-banana", 96, 72)
def litter_banana():
    return f'''
{shadow(48, 66, 38, 5)}
<g {G}>
<path d="M44 26Q20 30 10 52Q30 44 44 34Z" fill="{YELLOW}"/>
<path d="M52 26Q76 30 86 52Q66 44 52 34Z" fill="{YELLOW}"/>
<path d="M40 30Q48 52 40 66Q56 62 56 30Z" fill="{shade(YELLOW, -0.15)}"/>
<path d="M42 28Q48 10 56 12L58 20Q52 22 54 28Z" fill="{YELLOW}"/>
</g>
<path d="M56 12L60 8" stroke="{OUT}" stroke-width="6" stroke-linecap="round"/>
'''


@sprite("litter-glass-bottle", 110, 56)
def litter_glass_bottle():
    return f'''
{shadow(55, 50, 46, 5)}
<g {G}>
<path d="M16 12H60Q72 12 78 22H96V34H78Q72 44 60 44H16Q6 44 6 28Q6 12 16 12Z" fill="{MINT}" fill-opacity=".9"/>
<rect x="96" y="18" width="10" height="20" rx="3" fill="{SAND}"/>
</g>
<path d="M20 24Q40 20 58 24" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" stroke-opacity=".6"/>
'''


def slide(colour):
    dark = shade(colour, -0.15)
    rungs = "".join(f'<path d="M196 {y}H246" {G}/>' for y in range(70, 220, 34))
    return f'''
{shadow(140, 232, 128, 8)}
<g {G}>
<path d="M196 30V230M246 30V230" fill="none" stroke-width="10"/>
<path d="M196 30V230M246 30V230" fill="none" stroke="{GREY}" stroke-width="4"/>
</g>
{rungs}
<g {G}>
<path d="M236 24Q224 40 190 50Q110 86 60 170Q44 204 14 214V234H46Q70 230 84 200Q124 120 208 72L236 58Z" fill="{colour}"/>
<path d="M14 214Q44 206 60 172Q110 88 190 52" fill="none" stroke="{dark}" stroke-width="10" stroke-opacity=".6"/>
<rect x="186" y="14" width="70" height="22" rx="10" fill="{YELLOW}"/>
</g>
{hi(120, 96, 8, 30, 55)}
'''


@sprite("slide-coral", 280, 240)
def slide_coral():
    return slide(CORAL)


@sprite("slide-sky", 280, 240)
def slide_sky():
    return slide(SKY)


@sprite("swing", 250, 250)
def swing():
    return f'''
{shadow(125, 240, 115, 8)}
<g {G}>
<path d="M26 238L60 22M224 238L190 22" fill="none" stroke-width="14"/>
<path d="M26 238L60 22M224 238L190 22" fill="none" stroke="{LILAC}" stroke-width="6"/>
<rect x="36" y="10" width="178" height="24" rx="12" fill="{LILAC}"/>
<path d="M90 34V168M160 34V168" fill="none" stroke-width="3"/>
<rect x="70" y="164" width="110" height="22" rx="10" fill="{ORANGE}"/>
</g>
<path d="M90 34V168M160 34V168" stroke="{SAND}" stroke-width="1.5"/>
{hi(84, 20, 26, 4, 0)}
'''


@sprite("crack", 90, 60)
def crack():
    return f'''
<path d="M6 30L26 24L34 40L50 18L62 34L84 26" fill="none" stroke="{OUT}" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/>
<path d="M34 40L30 54M50 18L48 6M62 34L70 48" fill="none" stroke="{OUT}" stroke-width="3" stroke-linecap="round"/>
'''


@sprite("dirt", 100, 70)
def dirt():
    return f'''
<path d="M18 34Q10 14 30 14Q40 2 56 10Q76 4 82 22Q98 30 86 46Q88 64 66 60Q52 70 38 60Q14 64 16 48Q4 42 18 34Z" fill="{SOIL}" fill-opacity=".85" stroke="{SOIL2}" stroke-width="3" stroke-linejoin="round"/>
<circle cx="88" cy="12" r="6" fill="{SOIL}" fill-opacity=".85"/><circle cx="10" cy="60" r="5" fill="{SOIL}" fill-opacity=".85"/>
<circle cx="40" cy="30" r="4" fill="{SOIL2}"/><circle cx="62" cy="40" r="5" fill="{SOIL2}"/>
'''


def trampoline(colour):
    return f'''
{shadow(120, 122, 110, 7)}
<g {G}>
<path d="M40 60L28 116M200 60L212 116M120 66V120" fill="none" stroke-width="8"/>
<path d="M40 60L28 116M200 60L212 116M120 66V120" fill="none" stroke="{GREY}" stroke-width="3"/>
<ellipse cx="120" cy="52" rx="112" ry="34" fill="{colour}"/>
<ellipse cx="120" cy="50" rx="86" ry="22" fill="{shade(colour, -0.25)}"/>
</g>
<path d="M52 50Q120 40 188 50" fill="none" stroke="#fff" stroke-opacity=".25" stroke-width="2"/>
{hi(60, 34, 22, 5, -6)}
'''


for _c, _v in [("coral", CORAL), ("sky", SKY), ("mint", MINT)]:
    sprite(f"trampoline-{_c}", 240, 130)(lambda v=_v: trampoline(v))


@sprite("pool-yard", 280, 130)
def pool_yard():
    return f'''
{shadow(140, 120, 132, 8)}
<g {G}>
<ellipse cx="140" cy="66" rx="132" ry="52" fill="{SKY}"/>
<ellipse cx="140" cy="60" rx="104" ry="34" fill="#bfe8ff"/>
</g>
<path d="M80 58q10-6 20 0t20 0M160 66q10-6 20 0t20 0" fill="none" stroke="#fff" stroke-width="3" stroke-linecap="round"/>
{hi(70, 40, 24, 6, -10)}
'''


@sprite("pool-water", 420, 170)
def pool_water():
    return f'''
{shadow(210, 160, 200, 10)}
<ellipse cx="210" cy="86" rx="200" ry="76" fill="#bfe8ff" {G}/>
<ellipse cx="210" cy="80" rx="168" ry="52" fill="#9fdcff"/>
<path d="M110 74q12-8 24 0t24 0M250 90q12-8 24 0t24 0M170 104q12-8 24 0t24 0" fill="none" stroke="#fff" stroke-width="4" stroke-linecap="round"/>
'''


def pool_rim(colour):
    return f'''
<path d="M10 86Q10 162 210 162Q410 162 410 86Q410 130 378 110Q330 138 210 138Q90 138 42 110Q10 130 10 86Z" fill="{colour}" {G}/>
<path d="M48 128Q210 170 372 128" fill="none" stroke="{shade(colour, -0.15)}" stroke-width="6" stroke-linecap="round"/>
{hi(70, 130, 22, 5, 10)}
'''


for _c, _v in [("sky", SKY), ("pink", PINK), ("yellow", YELLOW)]:
    sprite(f"pool-rim-{_c}", 420, 170)(lambda v=_v: pool_rim(v))


@sprite("soil", 280, 110)
def soil():
    """The garden plot: dark soil in a low wooden frame, with three furrows."""
    return f'''
{shadow(140, 100, 132, 8)}
<rect x="6" y="10" width="268" height="88" rx="20" fill="{ORANGE}" {G}/>
<rect x="22" y="24" width="236" height="60" rx="12" fill="{SOIL}" {G}/>
<path d="M44 44Q140 36 236 44M44 64Q140 56 236 64" fill="none" stroke="{SOIL2}" stroke-width="4" stroke-linecap="round"/>
<path d="M64 10V24M140 10V24M216 10V24M64 84V98M140 84V98M216 84V98" {THIN}/>
{hi(60, 16, 30, 3, 0)}
'''


@sprite("hammer", 110, 120)
def hammer():
    return f'''
<g {G}>
<rect x="48" y="36" width="16" height="80" rx="8" fill="{ORANGE}"/>
<path d="M14 16Q14 6 24 6H86Q96 6 96 16V40Q96 48 88 48H24Q14 48 14 38Z" fill="{GREY}"/>
</g>
<path d="M56 70V104" stroke="{shade(ORANGE, -0.15)}" stroke-width="3" stroke-linecap="round"/>
{hi(34, 18, 14, 4, 0)}
'''


@sprite("spray", 90, 130)
def spray():
    return f'''
<g {G}>
<rect x="20" y="44" width="54" height="80" rx="14" fill="{PINK}"/>
<path d="M34 44V28H62V44" fill="{CREAM}"/>
<path d="M30 16H66V30H30ZM30 22H10" fill="{LILAC}"/>
<path d="M62 30Q80 36 76 60" fill="none"/>
</g>
<rect x="30" y="66" width="34" height="30" rx="6" fill="#fff" fill-opacity=".8" {THIN}/>
<circle cx="47" cy="81" r="6" fill="{SKY}"/>
{hi(30, 64, 5, 14, 0)}
'''


@sprite("cloth", 110, 90)
def cloth():
    return f'''
<path d="M14 24Q10 10 24 10Q56 4 88 12Q102 14 98 28L96 66Q100 80 86 80Q54 86 22 78Q8 76 12 62Z" fill="{YELLOW}" {G}/>
<path d="M24 30H86M24 46H86M24 62H86" stroke="{shade(YELLOW, -0.15)}" stroke-width="3" stroke-linecap="round"/>
{hi(30, 20, 12, 4, -4)}
'''


@sprite("popup-card", 820, 480)
def popup_card():
    return f'''
<rect x="6" y="6" width="808" height="468" rx="40" fill="{CREAM}" {G}/>
<rect x="24" y="24" width="772" height="432" rx="28" fill="none" stroke="{MINT}" stroke-width="8" stroke-dasharray="2 18" stroke-linecap="round"/>
{hi(120, 40, 80, 8, 0)}
'''


@sprite("garden-card", 820, 480)
def garden_card():
    return f'''
<defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#d6f0ff"/><stop offset="0.32" stop-color="#e9f7ff"/><stop offset="0.34" stop-color="{GRASS}"/><stop offset="1" stop-color="{GRASS2}"/></linearGradient></defs>
<rect x="6" y="6" width="808" height="468" rx="40" fill="url(#g)" {G}/>
<path d="M60 440q6-16 12 0t12 0M700 420q6-16 12 0t12 0M380 455q6-16 12 0t12 0" fill="none" stroke="{shade(GRASS2, -0.15)}" stroke-width="3" stroke-linecap="round"/>
{hi(120, 40, 80, 8, 0)}
'''


@sprite("popup-panel", 580, 380)
def popup_panel():
    return f'''
<rect x="6" y="6" width="568" height="368" rx="36" fill="{CREAM}" {G}/>
<rect x="22" y="22" width="536" height="336" rx="24" fill="none" stroke="{YELLOW}" stroke-width="8" stroke-dasharray="2 18" stroke-linecap="round"/>
{hi(100, 36, 60, 7, 0)}
'''


@sprite("choice-button", 100, 100)
def choice_button():
    return f'''
<circle cx="50" cy="50" r="44" fill="#fff" {G}/>
<circle cx="50" cy="50" r="36" fill="none" stroke="{SAND}" stroke-width="3"/>
{hi(34, 28, 12, 6)}
'''


@sprite("arrow", 90, 60)
def arrow():
    return f'''
<path d="M8 22H50V8L84 30L50 52V38H8Z" fill="{ORANGE}" {G}/>
{hi(26, 26, 12, 3, 0)}
'''


def toy_duck():
    return f'''
<g {G}>
<path d="M10 44Q10 72 40 72H58Q76 72 76 48Q60 52 52 42Q64 30 58 16Q48 4 34 12Q24 22 32 38Q18 30 10 44Z" fill="{YELLOW}"/>
<path d="M58 22L72 26L60 32Z" fill="{ORANGE}"/>
</g>
<circle cx="46" cy="20" r="4" fill="{OUT}"/>
<path d="M24 52Q36 60 48 52" {THIN} fill="none"/>
{hi(26, 48, 8, 4)}
'''


def toy_ball():
    return f'''
<circle cx="40" cy="40" r="32" fill="{CORAL}" {G}/>
<path d="M40 8Q20 40 40 72M40 8Q60 40 40 72" fill="{CREAM}" stroke="{OUT}" stroke-width="2"/>
<path d="M8 40H72" {THIN}/>
{hi(26, 24, 8, 5)}
'''


def toy_boat():
    return f'''
<g {G}>
<path d="M38 8V50" fill="none"/>
<path d="M42 12L66 44H42Z" fill="{CREAM}"/>
<path d="M8 50H72L62 70H18Z" fill="{SKY}"/>
</g>
<path d="M24 60H56" {THIN}/>
{hi(50, 30, 4, 8, 30)}
'''


def toy_starfish():
    pts = []
    for i in range(10):
        a = -math.pi / 2 + i * math.pi / 5
        r = 34 if i % 2 == 0 else 15
        pts.append(f"{40 + r * math.cos(a):.1f} {42 + r * math.sin(a):.1f}")
    return f'''
<path d="M{'L'.join(pts)}Z" fill="{ORANGE}" {G}/>
<circle cx="34" cy="38" r="3" fill="{OUT}"/><circle cx="46" cy="38" r="3" fill="{OUT}"/>
<path d="M34 48Q40 52 46 48" {THIN} fill="none"/>
{hi(30, 26, 6, 3)}
'''


def toy_fish():
    return f'''
<g {G}>
<path d="M8 40Q24 14 50 20Q66 24 72 40Q66 56 50 60Q24 66 8 40Z" fill="{LILAC}"/>
<path d="M60 40L78 26V54Z" fill="{PINK}"/>
</g>
<circle cx="26" cy="36" r="4" fill="{OUT}"/>
<path d="M40 28Q46 40 40 52" {THIN} fill="none"/>
{hi(28, 26, 8, 3, -10)}
'''


for _n, _f in [("duck", toy_duck), ("ball", toy_ball), ("boat", toy_boat), ("starfish", toy_starfish), ("fish", toy_fish)]:
    sprite(f"toy-{_n}", 80, 80)(_f)


@sprite("toy-panel", 230, 330)
def toy_panel():
    return f'''
<rect x="6" y="6" width="218" height="318" rx="30" fill="#fff" fill-opacity=".9" {G}/>
<rect x="20" y="20" width="190" height="290" rx="20" fill="none" stroke="{SKY}" stroke-width="6" stroke-dasharray="2 16" stroke-linecap="round"/>
'''


@sprite("dig-spot", 130, 90)
def dig_spot():
    return f'''
<ellipse cx="65" cy="50" rx="58" ry="32" fill="{shade(GRASS2, -0.1)}" stroke="{shade(GRASS2, -0.3)}" stroke-width="3" stroke-dasharray="10 8" stroke-linecap="round"/>
<path d="M50 36L80 64M80 36L50 64" stroke="{SOIL2}" stroke-width="8" stroke-linecap="round"/>
'''


@sprite("mud-bed", 150, 90)
def mud_bed():
    return f'''
<path d="M10 52Q8 26 40 22Q75 14 110 22Q142 26 140 52Q142 78 110 80Q75 86 40 80Q8 78 10 52Z" fill="{SOIL}" {G}/>
<ellipse cx="75" cy="50" rx="44" ry="16" fill="{SOIL2}"/>
<circle cx="30" cy="34" r="4" fill="{SOIL2}"/><circle cx="122" cy="66" r="4" fill="{SOIL2}"/>
'''


@sprite("shovel", 90, 200)
def shovel():
    return f'''
<g {G}>
<rect x="38" y="30" width="14" height="100" rx="7" fill="{ORANGE}"/>
<path d="M26 14Q26 6 34 6H56Q64 6 64 14V30H26Z" fill="{CORAL}"/>
<path d="M22 128H68Q74 128 74 136Q74 176 45 194Q16 176 16 136Q16 128 22 128Z" fill="{GREY}"/>
</g>
<path d="M45 140V176" stroke="#fff" stroke-opacity=".5" stroke-width="4" stroke-linecap="round"/>
{hi(30, 150, 4, 12, 0)}
'''


def seed_pack(colour, fruit):
    return f'''
<g {G}>
<path d="M12 20L16 8H74L78 20L76 102Q76 106 72 106H18Q14 106 14 102Z" fill="{colour}"/>
<path d="M16 20H74" fill="none"/>
</g>
<path d="M20 14l6-4 6 4 6-4 6 4 6-4 6 4 6-4 6 4" fill="none" stroke="{OUT}" stroke-width="2" stroke-linejoin="round"/>
<rect x="22" y="32" width="46" height="46" rx="12" fill="#fff" {THIN}/>
<g transform="translate(45 56) scale(0.6)">{fruit}</g>
<circle cx="30" cy="92" r="3" fill="{SOIL2}"/><circle cx="45" cy="94" r="3" fill="{SOIL2}"/><circle cx="60" cy="92" r="3" fill="{SOIL2}"/>
{hi(24, 40, 4, 14, 0)}
'''


def apple(cx=0, cy=0):
    return (f'<path d="M{cx} {cy - 18}Q{cx - 26} {cy - 32} {cx - 26} {cy}Q{cx - 24} {cy + 26} {cx} {cy + 22}Q{cx + 24} {cy + 26} {cx + 26} {cy}Q{cx + 26} {cy - 32} {cx} {cy - 18}Z" fill="{CORAL}" {G}/>'
            f'<path d="M{cx} {cy - 18}Q{cx + 2} {cy - 28} {cx + 10} {cy - 32}" fill="none" {G}/>'
            f'<ellipse cx="{cx - 10}" cy="{cy - 8}" rx="5" ry="8" fill="#fff" fill-opacity=".35"/>')


def capsicum(cx=0, cy=0):
    return (f'<path d="M{cx - 8} {cy - 18}Q{cx - 28} {cy - 22} {cx - 26} {cy + 4}Q{cx - 22} {cy + 28} {cx - 8} {cy + 24}Q{cx} {cy + 30} {cx + 8} {cy + 24}Q{cx + 22} {cy + 28} {cx + 26} {cy + 4}Q{cx + 28} {cy - 22} {cx + 8} {cy - 18}Z" fill="{ORANGE}" {G}/>'
            f'<path d="M{cx - 8} {cy - 18}Q{cx} {cy - 26} {cx + 8} {cy - 18}M{cx} {cy - 22}V{cy - 32}" fill="{MINT}" {G}/>'
            f'<ellipse cx="{cx - 12}" cy="{cy - 4}" rx="4" ry="9" fill="#fff" fill-opacity=".35"/>')


def cherry(cx=0, cy=0):
    return (f'<path d="M{cx - 12} {cy + 6}Q{cx - 4} {cy - 20} {cx + 6} {cy - 30}Q{cx + 8} {cy - 10} {cx + 14} {cy + 4}" fill="none" stroke="{OUT}" stroke-width="4" stroke-linecap="round"/>'
            f'<circle cx="{cx - 13}" cy="{cy + 14}" r="13" fill="#e0405a" {G}/><circle cx="{cx + 14}" cy="{cy + 12}" r="13" fill="#e0405a" {G}/>'
            f'<circle cx="{cx - 17}" cy="{cy + 9}" r="3.5" fill="#fff" fill-opacity=".5"/><circle cx="{cx + 10}" cy="{cy + 7}" r="3.5" fill="#fff" fill-opacity=".5"/>')


def pear(cx=0, cy=0):
    return (f'<path d="M{cx} {cy - 26}Q{cx - 12} {cy - 26} {cx - 12} {cy - 6}Q{cx - 26} {cy + 6} {cx - 22} {cy + 20}Q{cx - 14} {cy + 32} {cx} {cy + 30}Q{cx + 14} {cy + 32} {cx + 22} {cy + 20}Q{cx + 26} {cy + 6} {cx + 12} {cy - 6}Q{cx + 12} {cy - 26} {cx} {cy - 26}Z" fill="#c9e36b" {G}/>'
            f'<path d="M{cx} {cy - 26}V{cy - 34}" fill="none" {G}/>'
            f'<ellipse cx="{cx - 10}" cy="{cy + 6}" rx="4" ry="8" fill="#fff" fill-opacity=".35"/>')


FRUITS = {"apple": (apple, YELLOW), "capsicum": (capsicum, MINT), "cherry": (cherry, PINK), "pear": (pear, SKY)}

for _n, (_fruit, _colour) in FRUITS.items():
    sprite(f"seed-{_n}", 90, 112)(lambda f=_fruit, c=_colour: seed_pack(c, f()))


def plant(fruit):
    leaves = f'''
<g {G}>
<path d="M65 166V60" fill="none" stroke="#5fae5a" stroke-width="8"/>
<path d="M65 166V60" fill="none"/>
<path d="M65 120Q30 120 22 92Q52 88 65 112Z" fill="{MINT}"/>
<path d="M65 100Q100 100 108 72Q78 68 65 92Z" fill="{MINT}"/>
<path d="M65 70Q40 60 44 34Q66 40 65 64Z" fill="{shade(MINT, -0.15)}"/>
<path d="M65 66Q92 56 90 30Q68 36 65 60Z" fill="{MINT}"/>
</g>'''
    return f'''
{shadow(65, 166, 40, 5)}
{leaves}
{fruit(34, 76)}
{fruit(98, 56)}
{fruit(66, 28)}
'''


for _n, (_fruit, _c) in FRUITS.items():
    sprite(f"plant-{_n}", 130, 172)(lambda f=_fruit: plant(lambda x, y: f'<g transform="translate({x} {y}) scale(0.62)">{f()}</g>'))


@sprite("seed", 24, 24)
def seed():
    return '<ellipse cx="12" cy="12" rx="6" ry="9" fill="#fff" stroke="#5a4050" stroke-width="2"/>'


@sprite("seed-panel", 480, 130)
def seed_panel():
    return f'''
<rect x="6" y="6" width="468" height="118" rx="26" fill="#fff" fill-opacity=".92" {G}/>
<path d="M30 112H450" stroke="{SAND}" stroke-width="6" stroke-linecap="round"/>
'''


@sprite("watering-can", 170, 130)
def watering_can():
    return f'''
<g {G}>
<path d="M60 52L14 30L8 40L52 72Z" fill="{SKY}"/>
<rect x="2" y="22" width="16" height="22" rx="5" transform="rotate(-30 10 33)" fill="{shade(SKY, -0.15)}"/>
<path d="M50 40H132Q140 40 140 48V112Q140 122 130 122H58Q48 122 48 112V48Q48 40 50 40Z" fill="{SKY}"/>
<path d="M140 56Q168 56 164 86Q162 106 140 108" fill="none" stroke-width="10"/>
<path d="M140 56Q168 56 164 86Q162 106 140 108" fill="none" stroke="{shade(SKY, -0.15)}" stroke-width="4"/>
<path d="M70 40Q94 12 118 40" fill="none" stroke-width="8"/>
</g>
<path d="M60 90H128" stroke="#fff" stroke-opacity=".6" stroke-width="4" stroke-linecap="round"/>
{hi(62, 60, 5, 12, 0)}
'''


def main():
    folder = os.path.join("assets", "sprites", "outdoor")
    os.makedirs(folder, exist_ok=True)
    for name, (w, h, draw) in SPRITES.items():
        with open(os.path.join(folder, name + ".svg"), "w", encoding="utf-8") as f:
            f.write(svg(w, h, draw()))
    print(f"{len(SPRITES)} sprites in {folder}")


if __name__ == "__main__":
    main()
