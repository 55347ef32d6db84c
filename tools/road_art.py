#!/usr/bin/env python3
"""Writes the road repair game's sprites (assets/sprites/road).

Five level looks (meadow, autumn, seaside, snow, sunset), each a backdrop and a road band; three
gaps and their pieces, told apart by colour and emblem so a child who cannot read matches them;
the friendly car, the finish flag, the fresh patch and the reward badge. Drawn here by hand:
outline #5a4050 4 units, round joins, palette colours, one 35 % white highlight per object.
Run from the repository root: python3 tools/road_art.py
"""
import math
import os
from svg_kit import OUT, hi, shade, st, svg

CORAL, ORANGE, YELLOW = "#ff7a7a", "#ffb347", "#ffd93d"
SKY, MINT, LILAC, PINK = "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"
CREAM, SAND, GREY = "#fff8ef", "#e8dccf", "#9a8c98"
GOLD, RIM = "#ffcc33", "#e0a800"
ASPHALT = "#6f6577"
DIR = "assets/sprites/road"


S = st()
THIN = st(2)


def write(name, text):
    with open(os.path.join(DIR, name + ".svg"), "w") as f:
        f.write(text)


def star_points(cx, cy, outer, inner, n=5, turn=-90):
    pts = []
    for k in range(n * 2):
        r = outer if k % 2 == 0 else inner
        a = math.radians(turn + k * 180 / n)
        pts.append(f"{cx + r * math.cos(a):.1f},{cy + r * math.sin(a):.1f}")
    return " ".join(pts)


# The three gap/piece pairs: a colour and an emblem each.
PAIRS = [(CORAL, "star"), (SKY, "circle"), (MINT, "triangle")]


def emblem(kind, cx, cy, size, fill, extra=""):
    if kind == "star":
        return f'<polygon points="{star_points(cx, cy, size, size * 0.45)}" fill="{fill}" {extra}/>'
    if kind == "circle":
        return f'<circle cx="{cx}" cy="{cy}" r="{size * 0.8}" fill="{fill}" {extra}/>'
    h = size * 1.7
    return f'<path d="M{cx} {cy - h * 0.55} L{cx + h * 0.58} {cy + h * 0.45} L{cx - h * 0.58} {cy + h * 0.45} Z" fill="{fill}" {extra}/>'


def cloud(x, y, s, colour="#fff"):
    return (f'<g transform="translate({x} {y}) scale({s})"><path d="M-60 20 Q-70 -10 -35 -14 Q-25 -42 8 -34 Q30 -50 48 -24 Q78 -22 70 20 Z" '
            f'fill="{colour}" {S}/></g>')


def sun(x, y, r, colour=YELLOW):
    rays = "".join(
        f'<path d="M{x + (r + 14) * math.cos(math.radians(a)):.1f} {y + (r + 14) * math.sin(math.radians(a)):.1f} '
        f'L{x + (r + 34) * math.cos(math.radians(a)):.1f} {y + (r + 34) * math.sin(math.radians(a)):.1f}" {st(8, ORANGE)}/>'
        for a in range(0, 360, 30))
    face = (f'<circle cx="{x - r * 0.3}" cy="{y - r * 0.1}" r="5" fill="{OUT}"/><circle cx="{x + r * 0.3}" cy="{y - r * 0.1}" r="5" fill="{OUT}"/>'
            f'<path d="M{x - r * 0.35} {y + r * 0.25} Q{x} {y + r * 0.55} {x + r * 0.35} {y + r * 0.25}" fill="none" {st(4)}/>')
    return rays + f'<circle cx="{x}" cy="{y}" r="{r}" fill="{colour}" {S}/>' + hi(x - r * 0.35, y - r * 0.4, r * 0.35, r * 0.18) + face


def tree(x, y, crown, trunk="#a0703c", s=1.0):
    return (f'<g transform="translate({x} {y}) scale({s})"><rect x="-9" y="-10" width="18" height="60" rx="6" fill="{trunk}" {S}/>'
            f'<circle cx="0" cy="-40" r="42" fill="{crown}" {S}/><circle cx="-14" cy="-54" r="12" fill="#fff" fill-opacity=".35"/></g>')


def pine(x, y, colour, s=1.0, snow=False):
    cap = f'<path d="M0 -96 L16 -66 L-16 -66 Z" fill="#fff" {THIN}/>' if snow else ""
    return (f'<g transform="translate({x} {y}) scale({s})"><rect x="-8" y="-10" width="16" height="30" rx="5" fill="#8a5a3c" {S}/>'
            f'<path d="M0 -96 L44 -6 L-44 -6 Z" fill="{colour}" {S}/>{cap}</g>')


def flower(x, y, colour):
    petals = "".join(f'<circle cx="{x + 9 * math.cos(math.radians(a)):.1f}" cy="{y + 9 * math.sin(math.radians(a)):.1f}" r="7" fill="{colour}" {THIN}/>'
                     for a in range(0, 360, 72))
    return petals + f'<circle cx="{x}" cy="{y}" r="6" fill="{YELLOW}" {THIN}/>'


def cactus(x, y, s=1.0):
    return (f'<g transform="translate({x} {y}) scale({s})"><path d="M-14 40 L-14 -60 Q0 -80 14 -60 L14 40 Z" fill="#5fbf85" {S}/>'
            f'<path d="M-14 -10 L-34 -10 Q-44 -12 -44 -24 L-44 -40" fill="none" {st(14, OUT)}/><path d="M-14 -10 L-34 -10 Q-44 -12 -44 -24 L-44 -40" fill="none" {st(8, "#5fbf85")}/>'
            f'<path d="M14 -24 L32 -24 Q42 -26 42 -38 L42 -50" fill="none" {st(14, OUT)}/><path d="M14 -24 L32 -24 Q42 -26 42 -38 L42 -50" fill="none" {st(8, "#5fbf85")}/></g>')


def backdrop(sky_top, sky_bottom, hills, ground, scenery):
    body = (f'<defs><linearGradient id="sky" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{sky_top}"/>'
            f'<stop offset="1" stop-color="{sky_bottom}"/></linearGradient></defs>'
            f'<rect width="1100" height="600" fill="url(#sky)"/>'
            f'<path d="M-10 330 Q150 230 330 300 Q500 220 700 290 Q900 210 1110 300 L1110 610 L-10 610 Z" fill="{hills}" {S}/>'
            f'<path d="M-10 380 Q300 350 550 372 Q800 392 1110 362 L1110 610 L-10 610 Z" fill="{ground}" {S}/>'
            + scenery)
    return svg(1100, 600, body)


LEVELS = {
    1: dict(name="meadow", sky=("#8fd6ff", "#dff4ff"), hills="#9fe0b8", ground=MINT, kerb=YELLOW,
            scenery=lambda: sun(760, 120, 48) + cloud(200, 110, 1.0) + cloud(560, 80, 0.8) + tree(90, 330, "#5fbf85")
            + tree(1010, 320, "#5fbf85", s=0.9) + "".join(flower(x, y, c) for x, y, c in
                                                      [(150, 560, PINK), (260, 585, LILAC), (860, 570, CORAL), (980, 590, PINK), (560, 590, YELLOW)])),
    2: dict(name="autumn", sky=("#ffd9a8", "#fff3e0"), hills="#f2b880", ground="#e9c46a", kerb=CORAL,
            scenery=lambda: sun(330, 110, 44, colour="#ffe27a") + cloud(760, 90, 0.9, CREAM) + tree(80, 330, ORANGE)
            + tree(1000, 325, CORAL, s=0.95) + tree(900, 330, YELLOW, s=0.7)
            + "".join(f'<ellipse cx="{x}" cy="{y}" rx="12" ry="7" transform="rotate({r} {x} {y})" fill="{c}" {THIN}/>'
                      for x, y, r, c in [(160, 560, 20, ORANGE), (300, 590, -30, CORAL), (720, 575, 40, YELLOW), (880, 590, -10, ORANGE), (1040, 560, 30, CORAL)])),
    3: dict(name="seaside", sky=("#6cc6ff", "#d6f1ff"), hills="#4fb3e8", ground="#f6e3b4", kerb=SKY,
            scenery=lambda: sun(690, 110, 46) + cloud(300, 100, 0.9)
            + '<path d="M-10 320 Q60 300 130 320 Q200 340 270 320 Q340 300 410 320" fill="none" stroke="#fff" stroke-opacity=".6" stroke-width="4" stroke-linecap="round"/>'
            + f'<path d="M780 300 L840 300 L820 330 L800 330 Z" fill="{CORAL}" {S}/><path d="M810 300 L810 250 L840 292 Z" fill="{CREAM}" {S}/>'
            + f'<g transform="translate(110 540)"><path d="M0 0 Q30 -40 60 0 Z" fill="{PINK}" {S}/></g>'
            + f'<g transform="translate(960 560)"><polygon points="{star_points(0, 0, 22, 10)}" fill="{ORANGE}" {S}/></g>'),
    4: dict(name="snow", sky=("#b8d4f0", "#eef6ff"), hills="#dcecfb", ground="#ffffff", kerb=LILAC,
            scenery=lambda: cloud(200, 90, 0.9) + cloud(820, 120, 1.0) + pine(90, 360, "#5fbf85", snow=True)
            + pine(180, 350, "#4fae75", s=0.8, snow=True) + pine(1000, 360, "#5fbf85", snow=True)
            + f'<g transform="translate(900 560)"><circle cx="0" cy="0" r="30" fill="#fff" {S}/><circle cx="0" cy="-44" r="20" fill="#fff" {S}/>'
              f'<circle cx="-6" cy="-48" r="3" fill="{OUT}"/><circle cx="6" cy="-48" r="3" fill="{OUT}"/><path d="M0 -42 L14 -38 L0 -36 Z" fill="{ORANGE}"/></g>'
            + "".join(f'<circle cx="{x}" cy="{y}" r="5" fill="#fff" stroke="{GREY}" stroke-width="1"/>' for x, y in
                      [(80, 60), (330, 180), (480, 60), (640, 160), (720, 40), (980, 200), (1060, 80)])),
    5: dict(name="sunset", sky=("#b59cff", "#ffc9a8"), hills="#e8a0a8", ground="#f2c98a", kerb=ORANGE,
            scenery=lambda: sun(550, 250, 60, colour="#ffb347") + cloud(180, 110, 0.9, "#ffe8f4") + cloud(900, 90, 0.8, "#ffe8f4")
            + cactus(100, 520) + cactus(1010, 530, 0.9) + f'<ellipse cx="850" cy="580" rx="40" ry="14" fill="{shade("#f2c98a", -0.15)}" {S}/>'),
}


def road(kerb):
    dashes = "".join(f'<rect x="{x}" y="56" width="60" height="10" rx="5" fill="{CREAM}"/>' for x in range(30, 1500, 120))
    return svg(1500, 124, f'<rect x="2" y="2" width="1496" height="120" rx="10" fill="{ASPHALT}" {S}/>'
               f'<rect x="2" y="2" width="1496" height="14" rx="7" fill="{kerb}" {S}/>'
               f'<rect x="2" y="108" width="1496" height="14" rx="7" fill="{kerb}" {S}/>' + dashes)


def gap(colour, kind):
    # A crumbly dark hole with the matching piece's emblem faint inside and a dashed outline of its colour.
    body = (f'<path d="M8 10 L30 4 L48 12 L70 3 L92 11 L116 5 L124 30 L118 56 L126 84 L118 116 L92 110 L70 118 L46 110 L24 118 L6 108 L12 80 L4 52 L10 30 Z" '
            f'fill="#4a3a3e" {S}/>'
            f'<path d="M22 22 L50 40 L40 70 M96 24 L80 50 L100 88 M58 96 L72 76" fill="none" stroke="#2e2427" stroke-width="3" stroke-linecap="round"/>'
            f'<rect x="16" y="16" width="98" height="88" rx="14" fill="none" stroke="{colour}" stroke-width="5" stroke-dasharray="12 9" stroke-linecap="round"/>'
            + emblem(kind, 65, 60, 24, colour, 'fill-opacity=".45"'))
    return svg(130, 120, body)


def piece(colour, kind):
    body = (f'<rect x="4" y="4" width="122" height="112" rx="16" fill="{ASPHALT}" {S}/>'
            f'<rect x="4" y="4" width="122" height="112" rx="16" fill="none" stroke="{colour}" stroke-width="8"/>'
            f'<rect x="4" y="4" width="122" height="112" rx="16" fill="none" {S}/>'
            f'<rect x="20" y="92" width="90" height="9" rx="4.5" fill="{CREAM}" fill-opacity=".8"/>'
            + emblem(kind, 65, 54, 26, colour, S) + hi(34, 26, 18, 8))
    return svg(130, 120, body)


def patch(colour):
    return svg(130, 124, f'<rect x="6" y="16" width="118" height="92" rx="14" fill="{shade(ASPHALT, -0.12)}"/>'
               f'<rect x="6" y="16" width="118" height="92" rx="14" fill="none" stroke="{colour}" stroke-width="3" stroke-opacity=".6"/>'
               f'<rect x="30" y="56" width="70" height="10" rx="5" fill="{CREAM}"/>')


def car():
    body = (f'<ellipse cx="110" cy="150" rx="92" ry="8" fill="#000" fill-opacity=".12"/>'
            f'<path d="M18 118 L18 82 Q20 62 44 60 L62 60 L84 22 Q90 14 102 14 L150 14 Q162 14 168 24 L186 60 Q206 62 206 84 L206 118 Q206 126 198 126 L26 126 Q18 126 18 118 Z" fill="{CORAL}" {S}/>'
            f'<path d="M72 62 L92 28 Q96 24 102 24 L126 24 L126 62 Z" fill="#dff4ff" {S}/>'
            f'<path d="M136 62 L136 24 L148 24 Q156 24 160 30 L176 62 Z" fill="#dff4ff" {S}/>'
            # a friendly face on the windscreen and the bumper's smile
            f'<circle cx="146" cy="42" r="5" fill="{OUT}"/><circle cx="162" cy="44" r="5" fill="{OUT}"/>'
            f'<circle cx="148" cy="40" r="1.8" fill="#fff"/><circle cx="164" cy="42" r="1.8" fill="#fff"/>'
            f'<path d="M178 96 Q192 108 204 96" fill="none" {st(4)}/>'
            f'<circle cx="196" cy="78" r="8" fill="{YELLOW}" {THIN}/><ellipse cx="168" cy="88" rx="9" ry="6" fill="#ff9e9e" fill-opacity=".8"/>'
            f'<rect x="96" y="74" width="24" height="6" rx="3" fill="{shade(CORAL, -0.2)}"/>'
            + hi(50, 76, 22, 8, -10)
            + "".join(f'<circle cx="{x}" cy="126" r="24" fill="#4a3a3e" {S}/><circle cx="{x}" cy="126" r="10" fill="{SAND}" {THIN}/>' for x in (58, 166)))
    return svg(224, 160, body)


def flag():
    squares = "".join(f'<rect x="{14 + 16 * c}" y="{10 + 16 * r}" width="16" height="16" fill="{OUT if (r + c) % 2 == 0 else "#fff"}"/>'
                      for r in range(3) for c in range(4))
    return svg(90, 180, f'<rect x="6" y="8" width="10" height="168" rx="5" fill="{GREY}" {S}/>'
               f'<rect x="14" y="10" width="64" height="48" fill="#fff"/>{squares}<rect x="14" y="10" width="64" height="48" rx="4" fill="none" {S}/>'
               f'<circle cx="11" cy="8" r="7" fill="{YELLOW}" {THIN}/>')


def reward():
    rays = "".join(f'<path d="M160 160 L{160 + 160 * math.cos(math.radians(a - 8)):.1f} {160 + 160 * math.sin(math.radians(a - 8)):.1f} '
                   f'L{160 + 160 * math.cos(math.radians(a + 8)):.1f} {160 + 160 * math.sin(math.radians(a + 8)):.1f} Z" fill="{YELLOW}" fill-opacity=".45"/>'
                   for a in range(0, 360, 30))
    coins = "".join(f'<circle cx="{x}" cy="{y}" r="26" fill="{GOLD}" stroke="{RIM}" stroke-width="5"/>'
                    f'<circle cx="{x}" cy="{y}" r="15" fill="none" stroke="{RIM}" stroke-width="3"/>' for x, y in [(92, 236), (228, 236), (160, 256)])
    return svg(320, 320, rays + f'<polygon points="{star_points(160, 150, 110, 50)}" fill="{GOLD}" {S}/>'
               + hi(120, 110, 26, 12) + f'<circle cx="138" cy="150" r="8" fill="{OUT}"/><circle cx="182" cy="150" r="8" fill="{OUT}"/>'
               f'<path d="M136 176 Q160 198 184 176" fill="none" {st(5)}/>' + coins)


def confetti(colour):
    return svg(24, 24, f'<rect x="3" y="6" width="18" height="12" rx="4" fill="{colour}" {THIN}/>')


def main():
    os.makedirs(DIR, exist_ok=True)
    for n, level in LEVELS.items():
        write(f"background-{n}", backdrop(*level["sky"], level["hills"], level["ground"], level["scenery"]()))
        write(f"road-{n}", road(level["kerb"]))
    for k, (colour, kind) in enumerate(PAIRS, start=1):
        write(f"gap-{k}", gap(colour, kind))
        write(f"piece-{k}", piece(colour, kind))
        write(f"patch-{k}", patch(colour))
    write("car", car())
    write("finish-flag", flag())
    write("reward", reward())
    for name, colour in [("coral", CORAL), ("yellow", YELLOW), ("sky", SKY), ("mint", MINT), ("lilac", LILAC)]:
        write(f"confetti-{name}", confetti(colour))


if __name__ == "__main__":
    main()
