#!/usr/bin/env python3
"""Writes the clinic's sprites (assets/sprites/clinic), drawn for Nursery in the house style:
outline #5a4050 4 units with round joins, one soft white highlight, palette colours only."""
import os

OUT = os.path.join(os.path.dirname(__file__), "..", "assets", "sprites", "clinic")
O = "#5a4050"
CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
SKIN = "#ffd9c2"


def svg(name, w, h, body):
    text = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n'
            f'{body.strip()}\n</svg>\n')
    with open(os.path.join(OUT, name + ".svg"), "w") as f:
        f.write(text)


def g(inner, width=4, fill=None):
    extra = f' fill="{fill}"' if fill else ""
    return (f'<g stroke="{O}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"{extra}>'
            f'{inner}</g>')


def shine(cx, cy, rx, ry, turn=-25):
    return f'<ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" transform="rotate({turn} {cx} {cy})" fill="#fff" fill-opacity=".35"/>'


def smile(cx, cy, r=9):
    """Two dot eyes and a small smile: the friendly face of the clinic's tools."""
    return (f'<circle cx="{cx - r}" cy="{cy}" r="3" fill="{O}"/><circle cx="{cx + r}" cy="{cy}" r="3" fill="{O}"/>'
            f'<path d="M{cx - r * 0.7} {cy + r * 0.55}q{r * 0.7} {r * 0.7} {r * 1.4} 0" fill="none" stroke="{O}" stroke-width="2.5" stroke-linecap="round"/>')


def heart(cx, cy, s, fill=CORAL, stroke=True):
    d = (f"M{cx} {cy + s * 0.9}C{cx - s * 1.4} {cy} {cx - s} {cy - s * 1.1} {cx} {cy - s * 0.45}"
         f"C{cx + s} {cy - s * 1.1} {cx + s * 1.4} {cy} {cx} {cy + s * 0.9}Z")
    if stroke:
        return f'<path d="{d}" fill="{fill}" stroke="{O}" stroke-width="3" stroke-linejoin="round"/>'
    return f'<path d="{d}" fill="{fill}"/>'


def background():
    tiles = "".join(f'<rect x="{x}" y="452" width="96" height="148" fill="{CREAM}" fill-opacity=".35"/>' for x in range(0, 1100, 192))
    body = f'''
<rect width="1100" height="600" fill="#e6f6ef"/>
<rect y="0" width="1100" height="120" fill="#d4efe4"/>
<rect y="440" width="1100" height="160" fill="{SAND}"/>
{tiles}
<rect y="432" width="1100" height="16" fill="#d9c9b8"/>
<g stroke="{O}" stroke-width="4" stroke-linejoin="round" opacity=".55">
<rect x="850" y="250" width="170" height="140" rx="26" fill="#dff3ff"/>
<path d="M935 250V390M850 320H1020" fill="none"/>
<rect x="400" y="110" width="110" height="90" rx="22" fill="{CREAM}"/>
</g>
<g opacity=".55">
<path d="M872 300c0-18 26-22 32-8c8-12 30-6 28 10c12 2 12 20-2 20h-52c-14 0-16-20-6-22z" fill="#fff"/>
<circle cx="990" cy="280" r="16" fill="{YELLOW}"/>
{heart(455, 160, 28, CORAL, stroke=False)}
<rect x="449" y="140" width="12" height="34" rx="4" fill="#fff"/><rect x="439" y="150" width="32" height="12" rx="4" fill="#fff"/>
</g>
<g opacity=".4">
<circle cx="480" cy="60" r="10" fill="{PINK}"/><circle cx="620" cy="70" r="8" fill="{SKY}"/><circle cx="760" cy="52" r="9" fill="{YELLOW}"/>
<circle cx="340" cy="72" r="7" fill="{LILAC}"/><circle cx="1040" cy="300" r="9" fill="{MINT}"/><circle cx="40" cy="360" r="8" fill="{PINK}"/>
</g>
'''
    svg("background", 1100, 600, body)


def bed():
    body = f'''
<ellipse cx="150" cy="430" rx="130" ry="10" fill="#000" fill-opacity=".12"/>
{g(f'<rect x="6" y="6" width="288" height="420" rx="40" fill="{SKY}"/>'
   f'<rect x="22" y="24" width="256" height="386" rx="30" fill="#fff"/>'
   f'<rect x="60" y="36" width="180" height="92" rx="40" fill="{CREAM}"/>'
   f'<path d="M22 300H278V380q0 30-30 30H52q-30 0-30-30Z" fill="{MINT}"/>')}
{g('<path d="M40 330h220M40 360h220" fill="none"/>', 2)}
{heart(150, 352, 14, PINK)}
{shine(70, 40, 30, 10)}
'''
    svg("bed", 300, 440, body)


def grid_panel():
    wells = "".join(f'<circle cx="60" cy="{y}" r="48" fill="#e6f6ef"/>' for y in (70, 170, 270, 370))
    body = f'''
{g(f'<rect x="6" y="6" width="108" height="428" rx="40" fill="{CREAM}"/>')}
{g(wells, 2)}
{shine(36, 30, 20, 8)}
'''
    svg("grid-panel", 120, 440, body)


def round_button(name, colour, icon):
    body = f'''
{g(f'<circle cx="46" cy="46" r="42" fill="{colour}"/>')}
{icon}
{shine(30, 24, 14, 7)}
'''
    svg(name, 92, 92, body)


def thermometer_icon(cx, cy, s, band):
    return g(f'<rect x="{cx - 8 * s}" y="{cy - 30 * s}" width="{16 * s}" height="{46 * s}" rx="{8 * s}" fill="#fff"/>'
             f'<circle cx="{cx}" cy="{cy + 20 * s}" r="{13 * s}" fill="{band}"/>', 3) + \
        f'<rect x="{cx - 3 * s}" y="{cy - 8 * s}" width="{6 * s}" height="{22 * s}" rx="{3 * s}" fill="{band}"/>'


def syringe_icon():
    return g(f'<rect x="22" y="38" width="40" height="18" rx="9" fill="#fff"/>'
             f'<rect x="62" y="41" width="12" height="12" rx="4" fill="{LILAC}"/>'
             f'<path d="M74 47h6" fill="none"/><circle cx="17" cy="47" r="6" fill="{LILAC}"/>', 3) + \
        f'<rect x="30" y="42" width="22" height="10" rx="5" fill="{PINK}"/>'


def medicine_icon():
    return g(f'<rect x="28" y="30" width="30" height="40" rx="10" fill="#fff"/>'
             f'<rect x="32" y="20" width="22" height="12" rx="4" fill="{CORAL}"/>', 3) + \
        heart(43, 52, 8, PINK) + \
        g(f'<path d="M58 66l16-10" fill="none"/><ellipse cx="66" cy="64" rx="10" ry="7" fill="{YELLOW}" transform="rotate(-30 66 64)"/>', 3)


def oxygen_mask():
    body = f'''
{g(f'<path d="M8 44q38-30 76 0" fill="none" stroke="{SKY}" stroke-width="6"/>', 0)}
{g(f'<path d="M10 44q36-24 72 0" fill="none"/>', 2)}
{g(f'<path d="M22 46c0-22 48-22 48 0v10c0 18-48 18-48 0Z" fill="{MINT}"/>'
   f'<rect x="38" y="64" width="16" height="22" rx="8" fill="{SKY}"/>')}
{g('<path d="M34 50h24M34 58h24" fill="none"/>', 2)}
{shine(36, 36, 10, 5)}
'''
    svg("oxygen-mask", 92, 92, body)


def thermometer(colour, name):
    band = colour
    bands = ""
    if colour == "rainbow":
        band = CORAL
        bands = "".join(f'<rect x="22" y="{y}" width="28" height="9" fill="{c}"/>' for y, c in
                        ((30, CORAL), (39, ORANGE), (48, YELLOW), (57, MINT), (66, SKY), (75, LILAC)))
    body = f'''
<ellipse cx="36" cy="146" rx="24" ry="4" fill="#000" fill-opacity=".12"/>
{g(f'<rect x="20" y="6" width="32" height="100" rx="16" fill="#fff"/>')}
{bands}
<rect x="31" y="40" width="10" height="64" rx="5" fill="{band}"/>
{g('<path d="M44 30h6M44 46h6M44 62h6M44 78h6" fill="none"/>', 2)}
{g(f'<circle cx="36" cy="114" r="28" fill="{band}"/>')}
{smile(36, 112, 9)}
<circle cx="20" cy="122" r="5" fill="#fff" fill-opacity=".5"/><circle cx="52" cy="122" r="5" fill="#fff" fill-opacity=".5"/>
{shine(28, 20, 5, 10, 0)}
'''
    svg(name, 72, 150, body)


def thermometer_panel():
    wells = "".join(f'<rect x="{x}" y="{y}" width="84" height="158" rx="30" fill="#e6f6ef"/>' for x, y in ((12, 12), (104, 12), (12, 168), (104, 168)))
    body = f'''
{g(f'<rect x="4" y="4" width="192" height="332" rx="36" fill="{CREAM}"/>')}
{g(wells, 2)}
{shine(40, 20, 24, 8)}
'''
    svg("thermometer-panel", 200, 340, body)


def counter():
    body = f'''
{g(f'<path d="M20 8h130q14 0 14 14v56q0 14-14 14H58l-22 16 4-16H20q-14 0-14-14V22q0-14 14-14Z" fill="{SKY}"/>'
   f'<rect x="18" y="20" width="110" height="60" rx="14" fill="{CREAM}"/>')}
{heart(146, 50, 10, CORAL)}
{shine(36, 14, 16, 4, 0)}
'''
    svg("counter", 170, 112, body)


def injection_popup():
    body = f'''
{g(f'<rect x="6" y="20" width="548" height="394" rx="44" fill="{CREAM}"/>'
   f'<rect x="24" y="40" width="512" height="356" rx="32" fill="#eaf6ff"/>')}
{heart(280, 26, 20, PINK)}
{g(f'<path d="M40 372h480" fill="none" stroke="{SAND}" stroke-width="10"/>', 0)}
{shine(80, 34, 40, 8, 0)}
'''
    svg("injection-popup", 560, 420, body)


def syringe_stand():
    body = g(f'<path d="M10 40q0-22 30-22h40q30 0 30 22v2H10Z" fill="{LILAC}"/><rect x="6" y="38" width="108" height="10" rx="5" fill="{SKY}"/>') + shine(32, 24, 12, 4, 0)
    svg("syringe-stand", 120, 52, body)


def small_tray():
    body = g(f'<rect x="6" y="14" width="128" height="40" rx="18" fill="{MINT}"/><rect x="22" y="8" width="96" height="14" rx="7" fill="#fff"/>') + heart(118, 36, 8, PINK) + shine(28, 22, 10, 4, 0)
    svg("small-syringe-tray", 140, 60, body)


def serum_bottle():
    body = f'''
{g(f'<rect x="14" y="30" width="62" height="104" rx="20" fill="#fff" fill-opacity=".45"/>'
   f'<rect x="26" y="6" width="38" height="28" rx="8" fill="{LILAC}"/>')}
{g(f'<rect x="22" y="64" width="46" height="30" rx="8" fill="#fff"/>', 2)}
{heart(45, 80, 8, PINK)}
{shine(26, 48, 5, 14, 0)}
'''
    svg("serum-bottle", 90, 140, body)
    svg("serum-bottle-water", 58, 92, f'<rect x="2" y="2" width="54" height="88" rx="18" fill="{LILAC}" fill-opacity=".85"/>')


def syringe_big():
    rings = "".join(f'<path d="M22 {y}h14" fill="none"/>' for y in (60, 90, 120, 150))
    body = f'''
{g(f'<rect x="12" y="34" width="56" height="150" rx="18" fill="#fff" fill-opacity=".45"/>'
   f'<rect x="4" y="28" width="72" height="14" rx="7" fill="{SKY}"/>'
   f'<rect x="28" y="184" width="24" height="18" rx="6" fill="{SKY}"/>'
   f'<circle cx="40" cy="208" r="9" fill="{PINK}"/>')}
{g(rings, 2)}
{shine(24, 80, 5, 26, 0)}
'''
    svg("syringe-big", 80, 220, body)
    svg("syringe-big-serum", 48, 132, f'<rect x="2" y="2" width="44" height="128" rx="14" fill="{LILAC}" fill-opacity=".85"/>')
    svg("syringe-big-plunger", 70, 110, g(f'<rect x="26" y="14" width="18" height="94" rx="6" fill="{CREAM}"/><rect x="6" y="4" width="58" height="18" rx="9" fill="{SKY}"/>'))


def syringe_small():
    body = f'''
{g(f'<rect x="26" y="12" width="92" height="34" rx="14" fill="#fff" fill-opacity=".45"/>'
   f'<rect x="112" y="6" width="12" height="46" rx="6" fill="{MINT}"/>'
   f'<rect x="12" y="20" width="16" height="18" rx="6" fill="{MINT}"/>'
   f'<circle cx="9" cy="29" r="7" fill="{PINK}"/>')}
{g('<path d="M50 14v10M70 14v10M90 14v10" fill="none"/>', 2)}
{shine(50, 20, 16, 3, 0)}
'''
    svg("syringe-small", 150, 58, body)
    svg("syringe-small-serum", 80, 26, f'<rect x="2" y="2" width="76" height="22" rx="10" fill="{LILAC}" fill-opacity=".85"/>')
    svg("syringe-small-plunger", 60, 44, g(f'<rect x="4" y="16" width="44" height="12" rx="5" fill="{CREAM}"/><rect x="44" y="4" width="12" height="36" rx="6" fill="{MINT}"/>'))


def spoon():
    body = f'''
{g(f'<path d="M72 30q30-8 92-6q4 6 0 12q-62 2-92-6Z" fill="{CORAL}"/>'
   f'<ellipse cx="42" cy="30" rx="36" ry="24" fill="{CREAM}"/>')}
{heart(150, 30, 5, "#fff", stroke=False)}
{shine(30, 20, 12, 5)}
'''
    svg("spoon", 170, 60, body)
    svg("spoon-medicine", 56, 34, f'<ellipse cx="28" cy="17" rx="26" ry="15" fill="{PINK}"/><ellipse cx="20" cy="11" rx="8" ry="3" fill="#fff" fill-opacity=".5"/>')


def lab_panel():
    dots = "".join(f'<circle cx="{x}" cy="{y}" r="6" fill="{c}" fill-opacity=".5"/>' for x, y, c in
                   ((120, 60), (780, 70), (700, 420), (180, 430))[:0] for c in [LILAC]) if False else ""
    body = f'''
{g(f'<rect x="6" y="6" width="868" height="498" rx="48" fill="{CREAM}"/>'
   f'<rect x="24" y="24" width="832" height="462" rx="36" fill="#f1ebff"/>')}
<rect x="24" y="360" width="832" height="126" rx="36" fill="#e6dcff"/>
<g opacity=".5"><circle cx="820" cy="70" r="12" fill="{PINK}"/><circle cx="790" cy="110" r="7" fill="{SKY}"/><circle cx="600" cy="60" r="9" fill="{YELLOW}"/></g>
{shine(120, 30, 70, 10, 0)}
{dots}
'''
    svg("lab-panel", 880, 510, body)


def recipe_card():
    spots = "".join(f'<circle cx="75" cy="{y}" r="50" fill="none" stroke-dasharray="6 10"/>' for y in (80, 190, 300))
    body = f'''
{g(f'<rect x="6" y="10" width="138" height="364" rx="26" fill="#fff"/>'
   f'<rect x="50" y="2" width="50" height="20" rx="8" fill="{SKY}"/>')}
{g(spots, 3)}
{shine(34, 30, 16, 6, 0)}
'''
    svg("recipe-card", 150, 380, body)


def lab_bottle():
    body = f'''
{g(f'<path d="M58 10h44v10h-6v48c34 10 56 38 56 68c0 36-30 60-72 60s-72-24-72-60c0-30 22-58 56-68V20h-6Z" fill="#fff" fill-opacity=".45"/>')}
{g('<path d="M34 150q46 20 92 0" fill="none"/>', 2)}
{smile(80, 168, 12)}
{shine(44, 112, 8, 22, 20)}
'''
    svg("lab-bottle", 160, 200, body)
    svg("lab-water-low", 130, 130, f'<path d="M10 88q55 16 110 0c-4 26-26 40-55 40s-51-14-55-40Z" fill="{PINK}" fill-opacity=".9"/>')
    svg("lab-water-high", 130, 130, f'<path d="M8 40q57 14 114 0c10 14 8 40 0 54c-8 22-28 34-57 34s-49-12-57-34c-8-14-10-40 0-54Z" fill="{PINK}" fill-opacity=".9"/>')


def mixer():
    body = f'''
{g(f'<rect x="26" y="6" width="20" height="86" rx="10" fill="{SKY}"/>'
   f'<path d="M36 92c-26 10-30 70 0 80c30-10 26-70 0-80Z" fill="none"/>'
   f'<path d="M36 92c-12 12-12 68 0 80c12-12 12-68 0-80Z" fill="none"/>'
   f'<circle cx="36" cy="18" r="5" fill="#fff"/>')}
{shine(30, 30, 3, 14, 0)}
'''
    svg("mixer", 72, 180, body)


def rack():
    body = f'''
<ellipse cx="280" cy="66" rx="250" ry="5" fill="#000" fill-opacity=".12"/>
{g(f'<rect x="6" y="10" width="548" height="34" rx="14" fill="{ORANGE}"/>'
   f'<rect x="30" y="40" width="20" height="22" rx="6" fill="#d9983c"/><rect x="510" y="40" width="20" height="22" rx="6" fill="#d9983c"/>')}
{shine(60, 18, 40, 4, 0)}
'''
    svg("rack", 560, 70, body)


def honey():
    body = f'''
<ellipse cx="48" cy="106" rx="34" ry="4" fill="#000" fill-opacity=".12"/>
{g(f'<path d="M14 40q0-10 10-10h48q10 0 10 10v52q0 12-12 12H26q-12 0-12-12Z" fill="{YELLOW}"/>'
   f'<rect x="10" y="14" width="76" height="20" rx="8" fill="{CORAL}"/>'
   f'<rect x="26" y="52" width="44" height="34" rx="10" fill="{CREAM}"/>')}
{g('<path d="M30 64l6-6h8l6 6-6 6h-8Z" fill="#ffb347"/>', 2)}
<path d="M14 42q10 12 20 0q10 14 22 0q12 12 26 0" fill="none" stroke="#e0a800" stroke-width="4" stroke-linecap="round"/>
{shine(24, 22, 10, 4, 0)}
'''
    svg("honey-jar", 96, 112, body)
    stick = g(f'<rect x="26" y="4" width="10" height="50" rx="5" fill="{ORANGE}"/><ellipse cx="31" cy="62" rx="16" ry="12" fill="{YELLOW}"/>'
              f'<path d="M17 60h28M17 66h28" fill="none"/>', 3) + \
        f'<path d="M31 74q-4 8 0 14q4-6 0-14Z" fill="{YELLOW}" stroke="#e0a800" stroke-width="2"/>'
    svg("honey-stick", 62, 92, stick)


def syrup_bottle():
    body = f'''
<ellipse cx="35" cy="116" rx="26" ry="4" fill="#000" fill-opacity=".12"/>
{g(f'<path d="M26 22h18v14c12 6 20 14 20 28v40q0 10-10 10H16q-10 0-10-10V64c0-14 8-22 20-28Z" fill="{PINK}"/>'
   f'<rect x="22" y="6" width="26" height="18" rx="6" fill="{LILAC}"/>'
   f'<rect x="14" y="64" width="42" height="32" rx="10" fill="{CREAM}"/>')}
{heart(35, 80, 8, CORAL)}
{shine(18, 56, 4, 10, 0)}
'''
    svg("syrup-bottle", 70, 122, body)


def strawberry():
    seeds = "".join(f'<ellipse cx="{x}" cy="{y}" rx="2.5" ry="4" fill="{YELLOW}"/>' for x, y in
                    ((34, 48), (52, 46), (70, 50), (28, 64), (46, 62), (62, 64), (40, 78), (56, 78), (48, 90)))
    body = f'''
<ellipse cx="48" cy="98" rx="26" ry="4" fill="#000" fill-opacity=".12"/>
{g(f'<path d="M48 96C20 80 10 56 16 42c6-14 24-12 32-8c8-4 26-6 32 8c6 14-4 38-32 54Z" fill="{CORAL}"/>'
   f'<path d="M48 34l-14-12l8 12l-18-4l16 10M48 34l14-12l-8 12l18-4l-16 10M48 34V14" fill="{MINT}"/>')}
{seeds}
{smile(48, 60, 8)}
{shine(30, 48, 6, 10, 20)}
'''
    svg("strawberry", 96, 104, body)
    svg("piece-strawberry", 44, 44, g(f'<path d="M22 40C8 32 4 20 8 12c4-6 10-6 14-2c4-4 10-4 14 2c4 8 0 20-14 28Z" fill="{CORAL}"/>', 3) +
        f'<ellipse cx="16" cy="20" rx="2" ry="3" fill="{YELLOW}"/><ellipse cx="28" cy="22" rx="2" ry="3" fill="{YELLOW}"/>')


def lemon():
    body = f'''
<ellipse cx="50" cy="92" rx="30" ry="4" fill="#000" fill-opacity=".12"/>
{g(f'<path d="M10 50c0-24 18-36 40-36s40 12 40 36-18 36-40 36-40-12-40-36Z" fill="{YELLOW}"/>'
   f'<path d="M10 50l-6-2M90 50l6-2" fill="none"/>'
   f'<path d="M50 14q6-10 18-8q-4 12-18 8Z" fill="{MINT}"/>')}
{smile(50, 50, 10)}
<circle cx="30" cy="58" r="6" fill="#ff9e9e" fill-opacity=".6"/><circle cx="70" cy="58" r="6" fill="#ff9e9e" fill-opacity=".6"/>
{shine(32, 32, 12, 6)}
'''
    svg("lemon", 100, 96, body)
    spokes = "".join(f'<path d="M25 25L{25 + 15 * c} {25 + 15 * s}" fill="none"/>' for c, s in
                     ((1, 0), (0.5, 0.87), (-0.5, 0.87), (-1, 0), (-0.5, -0.87), (0.5, -0.87)))
    svg("piece-lemon", 50, 50, g(f'<circle cx="25" cy="25" r="21" fill="{YELLOW}"/><circle cx="25" cy="25" r="15" fill="#fff3b0"/>', 3) + g(spokes, 2))


def drops():
    for name, colour in (("drop-honey", YELLOW), ("drop-syrup", PINK), ("drop-medicine", PINK)):
        svg(name, 28, 28, f'<path d="M14 3Q24 16 22 20A8 8 0 0 1 6 20Q4 16 14 3Z" fill="{colour}" stroke="{O}" stroke-width="2" stroke-linejoin="round"/>'
                          f'<ellipse cx="11" cy="17" rx="2" ry="3" fill="#fff" fill-opacity=".5"/>')


def main():
    os.makedirs(OUT, exist_ok=True)
    background()
    bed()
    grid_panel()
    round_button("button-thermometer", SKY, thermometer_icon(46, 42, 1, CORAL))
    round_button("button-injection", MINT, syringe_icon())
    round_button("button-medicine", LILAC, medicine_icon())
    oxygen_mask()
    for colour, value in (("mint", MINT), ("sky", SKY), ("pink", PINK), ("rainbow", "rainbow")):
        thermometer(value, "thermometer-" + colour)
    thermometer_panel()
    counter()
    injection_popup()
    syringe_stand()
    small_tray()
    serum_bottle()
    syringe_big()
    syringe_small()
    spoon()
    lab_panel()
    recipe_card()
    lab_bottle()
    mixer()
    rack()
    honey()
    syrup_bottle()
    strawberry()
    lemon()
    drops()


if __name__ == "__main__":
    main()
