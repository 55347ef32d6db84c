#!/usr/bin/env python3
"""Writes the more-apps pages' sprites (assets/sprites/moreapps) and lists the made-up apps.

Each invented app gets a tile: a rounded square in one palette colour with one friendly motif on
it (a fish, a train, a cupcake ...); no words, no logos. Also the page backdrop, the grid panels,
the skip button, the "see all" tile and the panel shown once the grid is skipped. Drawn here by hand:
outline #5a4050, round joins, palette colours, one 35 % white highlight per object.
Run from the repository root: python3 tools/moreapps_art.py
"""
import math
import os

OUT = "#5a4050"
CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
GOLD = "#ffcc33"
DIR = "assets/sprites/moreapps"


def st(width=3, colour=OUT):
    return f'stroke="{colour}" stroke-width="{width}" stroke-linejoin="round" stroke-linecap="round"'


S = st()
THIN = st(2)


def svg(w, h, body):
    return f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">\n{body.strip()}\n</svg>\n'


def eyes(x1, x2, y, r=2.6):
    return f'<circle cx="{x1}" cy="{y}" r="{r}" fill="{OUT}"/><circle cx="{x2}" cy="{y}" r="{r}" fill="{OUT}"/>'


def star_points(cx, cy, outer, inner, n=5):
    return " ".join(f"{cx + (outer if k % 2 == 0 else inner) * math.cos(math.radians(-90 + k * 180 / n)):.1f},"
                    f"{cy + (outer if k % 2 == 0 else inner) * math.sin(math.radians(-90 + k * 180 / n)):.1f}" for k in range(2 * n))


# Motifs drawn in a 90 x 90 tile, centred near (45, 46).
MOTIFS = {
    "star": lambda: f'<polygon points="{star_points(45, 47, 28, 12)}" fill="{YELLOW}" {S}/>' + eyes(39, 51, 46) + f'<path d="M40 53 Q45 57 50 53" fill="none" {THIN}/>',
    "heart": lambda: f'<path d="M45 70 Q18 50 22 34 Q28 20 45 32 Q62 20 68 34 Q72 50 45 70 Z" fill="{CORAL}" {S}/>',
    "moon": lambda: f'<path d="M56 20 Q30 24 30 46 Q30 70 58 72 Q40 62 40 46 Q40 30 56 20 Z" fill="{YELLOW}" {S}/>' + f'<circle cx="62" cy="36" r="3" fill="{CREAM}"/>',
    "sun": lambda: "".join(f'<path d="M{45 + 24 * math.cos(math.radians(a)):.1f} {46 + 24 * math.sin(math.radians(a)):.1f} L{45 + 32 * math.cos(math.radians(a)):.1f} {46 + 32 * math.sin(math.radians(a)):.1f}" {st(5, ORANGE)}/>' for a in range(0, 360, 45)) + f'<circle cx="45" cy="46" r="18" fill="{YELLOW}" {S}/>' + eyes(39, 51, 44) + f'<path d="M39 51 Q45 56 51 51" fill="none" {THIN}/>',
    "fish": lambda: f'<path d="M18 46 Q40 22 62 46 Q40 70 18 46 Z" fill="{ORANGE}" {S}/><path d="M62 46 L76 34 L76 58 Z" fill="{ORANGE}" {S}/>' + f'<circle cx="30" cy="43" r="3" fill="{OUT}"/>',
    "balloon": lambda: f'<path d="M45 60 Q45 70 40 78" fill="none" {THIN}/><ellipse cx="45" cy="38" rx="18" ry="22" fill="{CORAL}" {S}/><path d="M42 60 L48 60 L45 56 Z" fill="{CORAL}" {THIN}/>',
    "flower": lambda: "".join(f'<circle cx="{45 + 14 * math.cos(math.radians(a)):.1f}" cy="{42 + 14 * math.sin(math.radians(a)):.1f}" r="10" fill="{PINK}" {THIN}/>' for a in range(0, 360, 72)) + f'<circle cx="45" cy="42" r="8" fill="{YELLOW}" {THIN}/><path d="M45 56 L45 76" {st(4, "#4fae75")}/>',
    "car": lambda: f'<path d="M16 60 L16 48 Q18 42 26 42 L32 42 L40 30 L58 30 L66 42 Q74 42 74 50 L74 60 Z" fill="{SKY}" {S}/><circle cx="28" cy="62" r="7" fill="{OUT}"/><circle cx="62" cy="62" r="7" fill="{OUT}"/>',
    "house": lambda: f'<path d="M20 44 L45 22 L70 44 Z" fill="{CORAL}" {S}/><rect x="26" y="44" width="38" height="28" fill="{CREAM}" {S}/><rect x="40" y="54" width="10" height="18" fill="{ORANGE}" {THIN}/>',
    "tree": lambda: f'<rect x="41" y="52" width="8" height="22" rx="3" fill="#a0703c" {THIN}/><circle cx="45" cy="40" r="20" fill="#5fbf85" {S}/><circle cx="38" cy="34" r="3" fill="{CORAL}"/><circle cx="52" cy="44" r="3" fill="{CORAL}"/>',
    "cat": lambda: f'<path d="M24 36 L28 18 L40 28 L50 28 L62 18 L66 36 Q70 66 45 68 Q20 66 24 36 Z" fill="{ORANGE}" {S}/>' + eyes(37, 53, 44) + f'<path d="M42 52 L48 52 L45 55 Z" fill="{PINK}"/>',
    "bear": lambda: f'<circle cx="27" cy="28" r="9" fill="#c98e5a" {S}/><circle cx="63" cy="28" r="9" fill="#c98e5a" {S}/><circle cx="45" cy="46" r="24" fill="#c98e5a" {S}/><ellipse cx="45" cy="54" rx="10" ry="7" fill="{CREAM}"/>' + eyes(37, 53, 42) + f'<circle cx="45" cy="52" r="3" fill="{OUT}"/>',
    "note": lambda: f'<path d="M36 62 L36 26 L64 20 L64 56" fill="none" {st(5)}/><ellipse cx="30" cy="62" rx="9" ry="7" fill="{LILAC}" {S}/><ellipse cx="58" cy="56" rx="9" ry="7" fill="{LILAC}" {S}/>',
    "ball": lambda: f'<circle cx="45" cy="46" r="24" fill="{CREAM}" {S}/><path d="M21 46 Q45 30 69 46" fill="none" {st(5, CORAL)}/><path d="M24 56 Q45 42 66 56" fill="none" {st(5, SKY)}/>',
    "boat": lambda: f'<path d="M44 20 L44 54 L22 54 Z" fill="{CREAM}" {S}/><path d="M48 28 L48 54 L64 54 Z" fill="{YELLOW}" {S}/><path d="M16 58 L74 58 L64 72 L26 72 Z" fill="{CORAL}" {S}/>',
    "apple": lambda: f'<path d="M45 30 Q64 22 68 42 Q70 66 52 70 Q45 66 38 70 Q20 66 22 42 Q26 22 45 30 Z" fill="{CORAL}" {S}/><path d="M45 30 Q46 22 52 18" fill="none" {st(4, "#8a5a3c")}/><ellipse cx="54" cy="22" rx="7" ry="4" fill="#5fbf85" {THIN}/>',
    "butterfly": lambda: f'<ellipse cx="31" cy="36" rx="13" ry="14" fill="{LILAC}" {S}/><ellipse cx="59" cy="36" rx="13" ry="14" fill="{LILAC}" {S}/><ellipse cx="33" cy="58" rx="10" ry="10" fill="{PINK}" {S}/><ellipse cx="57" cy="58" rx="10" ry="10" fill="{PINK}" {S}/><rect x="42" y="28" width="6" height="40" rx="3" fill="{OUT}"/>',
    "rainbow": lambda: "".join(f'<path d="M{45 - r} 64 A{r} {r} 0 0 1 {45 + r} 64" fill="none" stroke="{c}" stroke-width="7" stroke-linecap="round"/>' for r, c in [(28, CORAL), (21, YELLOW), (14, MINT), (7, SKY)]),
    "cupcake": lambda: f'<path d="M26 50 L64 50 L58 72 L32 72 Z" fill="{SKY}" {S}/><path d="M24 50 Q22 34 36 34 Q40 22 52 28 Q68 28 66 50 Z" fill="{PINK}" {S}/><circle cx="45" cy="24" r="5" fill="{CORAL}" {THIN}/>',
    "train": lambda: f'<rect x="18" y="36" width="30" height="24" rx="4" fill="{CORAL}" {S}/><rect x="48" y="26" width="24" height="34" rx="4" fill="{SKY}" {S}/><rect x="53" y="31" width="14" height="10" rx="2" fill="{CREAM}" {THIN}/><circle cx="28" cy="64" r="6" fill="{OUT}"/><circle cx="58" cy="64" r="6" fill="{OUT}"/>',
}

BACKGROUNDS = [SKY, MINT, LILAC, PINK, YELLOW, ORANGE, CREAM]


def tile(motif, colour):
    return svg(90, 90, f'<rect x="3" y="3" width="84" height="84" rx="20" fill="{colour}" {S}/>'
               f'<ellipse cx="26" cy="16" rx="16" ry="6" transform="rotate(-15 26 16)" fill="#fff" fill-opacity=".35"/>' + MOTIFS[motif]())


def apps(count):
    """The made-up apps, in order: every motif once on its own colour before any motif comes again."""
    names = list(MOTIFS)
    result = []
    for k in range(count):
        motif = names[k % len(names)]
        colour = BACKGROUNDS[(k + k // len(names) * 3) % len(BACKGROUNDS)]
        result.append((f"{motif}-{BACKGROUNDS.index(colour)}", motif, colour))
    return result


def write(name, text):
    with open(os.path.join(DIR, name + ".svg"), "w") as f:
        f.write(text)


def main():
    os.makedirs(DIR, exist_ok=True)
    for name, motif, colour in apps(37):
        write(f"app-{name}", tile(motif, colour))
    dots = "".join(f'<circle cx="{27 + 18 * c}" cy="{27 + 18 * r}" r="6" fill="{CREAM}" {THIN}/>' for r in range(3) for c in range(3))
    write("see-all", svg(90, 90, f'<rect x="3" y="3" width="84" height="84" rx="20" fill="{GOLD}" {S}/>' + dots
                      + f'<circle cx="70" cy="70" r="14" fill="{CORAL}" {S}/><path d="M64 70 L76 70 M71 65 L76 70 L71 75" fill="none" {st(3, CREAM)}/>'))
    write("skip-button", svg(140, 90, f'<rect x="4" y="4" width="132" height="82" rx="40" fill="{MINT}" {st(4)}/>'
                          f'<path d="M40 28 L66 45 L40 62 Z" fill="{CREAM}" {st(3)}/><path d="M70 28 L96 45 L70 62 Z" fill="{CREAM}" {st(3)}/>'
                          f'<ellipse cx="40" cy="20" rx="22" ry="6" fill="#fff" fill-opacity=".35"/>'))
    write("grid-panel", svg(820, 380, f'<rect x="4" y="4" width="812" height="372" rx="36" fill="{CREAM}" fill-opacity=".92" {st(4)}/>'))
    write("grid-panel-small", svg(400, 210, f'<rect x="4" y="4" width="392" height="202" rx="32" fill="{CREAM}" fill-opacity=".92" {st(4)}/>'))
    balloons = "".join(f'<path d="M{x} {y + 40} Q{x + 6} {y + 80} {300 + (x - 300) * 0.3:.0f} 300" fill="none" {st(2)}/>'
                       f'<ellipse cx="{x}" cy="{y}" rx="34" ry="42" fill="{c}" {st(4)}/><ellipse cx="{x - 12}" cy="{y - 16}" rx="9" ry="14" fill="#fff" fill-opacity=".35"/>'
                       for x, y, c in [(200, 120, CORAL), (270, 90, YELLOW), (340, 110, SKY), (410, 130, MINT), (300, 160, LILAC)])
    write("skipped-panel", svg(600, 400, f'<rect x="4" y="4" width="592" height="392" rx="40" fill="{CREAM}" {st(4)}/>' + balloons
                            + f'<rect x="240" y="296" width="120" height="60" rx="16" fill="{PINK}" {st(4)}/>'
                            + f'<polygon points="{star_points(120, 300, 30, 13)}" fill="{YELLOW}" {st(3)}/><polygon points="{star_points(480, 290, 26, 11)}" fill="{YELLOW}" {st(3)}/>'))
    sky = (f'<defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#b59cff"/><stop offset="1" stop-color="#ffd9ec"/></linearGradient></defs>'
           f'<rect width="1100" height="600" fill="url(#g)"/>'
           + "".join(f'<polygon points="{star_points(x, y, 14, 6)}" fill="#fff" fill-opacity=".55"/>' for x, y in
                     [(80, 90), (240, 40), (420, 80), (690, 50), (860, 100), (1020, 60), (140, 520), (980, 540), (560, 560)])
           + f'<path d="M-10 520 Q275 470 550 520 Q825 570 1110 510 L1110 610 L-10 610 Z" fill="#ffeef7" {st(4)}/>')
    write("background", svg(1100, 600, sky))


if __name__ == "__main__":
    main()
