#!/usr/bin/env python3
"""Writes the painting scene's sprites into assets/sprites/painting/.

The colouring pages and stickers are plain polygons and polylines, so the engine reads the same
files the desktop draws: a page's closed outlines are the areas a fill floods, and a sticker's
shapes are stamped into the picture. Run from the repository root: python3 tools/painting_art.py
"""
import math
import os

OUT = os.path.join("assets", "sprites", "painting")
INK = "#5a4050"
PAGE_W, PAGE_H = 560, 400


def fmt(points):
    return " ".join(f"{x:.1f},{y:.1f}" for x, y in points)


def ellipse(cx, cy, rx, ry, n=72, turn=0.0):
    c, s = math.cos(turn), math.sin(turn)
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        x, y = rx * math.cos(a), ry * math.sin(a)
        pts.append((cx + x * c - y * s, cy + x * s + y * c))
    return pts


def arc(cx, cy, rx, ry, a0, a1, n=24):
    return [(cx + rx * math.cos(math.radians(a0 + (a1 - a0) * i / n)), cy + ry * math.sin(math.radians(a0 + (a1 - a0) * i / n))) for i in range(n + 1)]


def rounded(x0, y0, x1, y1, r, n=8):
    pts = []
    for cx, cy, a0 in ((x1 - r, y0 + r, -90), (x1 - r, y1 - r, 0), (x0 + r, y1 - r, 90), (x0 + r, y0 + r, 180)):
        pts += arc(cx, cy, r, r, a0, a0 + 90, n)
    return pts


def star(cx, cy, r, inner=0.5, points=5, turn=-90):
    pts = []
    for i in range(points * 2):
        rr = r if i % 2 == 0 else r * inner
        a = math.radians(turn + i * 180 / points)
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def heart(cx, cy, size, n=64):
    pts = []
    for i in range(n):
        t = 2 * math.pi * i / n
        x = 16 * math.sin(t) ** 3
        y = 13 * math.cos(t) - 5 * math.cos(2 * t) - 2 * math.cos(3 * t) - math.cos(4 * t)
        pts.append((cx + x * size / 32, cy - y * size / 32))
    return pts


def cloud(cx, cy, w, h, n=96):
    """A flat-bottomed cloud: an ellipse whose upper half rises in four round bumps."""
    pts = []
    for i in range(n):
        a = 2 * math.pi * i / n
        bump = 0.35 * abs(math.sin(2 * a)) if math.sin(a) < 0 else 0
        pts.append((cx + w / 2 * math.cos(a), cy + h / 2 * (1 + bump) * math.sin(a)))
    return pts


def wave(x0, x1, y, amp, waves, n=40):
    return [(x0 + (x1 - x0) * i / n, y + amp * math.sin(math.pi * 2 * waves * i / n)) for i in range(n + 1)]


def page(name, areas, lines=()):
    body = [f'<polygon points="{fmt(a)}"/>' for a in areas]
    body += [f'<polyline points="{fmt(l)}"/>' for l in lines]
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{PAGE_W}" height="{PAGE_H}" viewBox="0 0 {PAGE_W} {PAGE_H}">'
           f'<g fill="none" stroke="{INK}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">'
           + "".join(body) + "</g></svg>\n")
    write(f"page-{name}.svg", svg)


def shape(points, fill, stroke=INK, width=4, opacity=None, closed=True):
    tag = "polygon" if closed else "polyline"
    extra = f' fill-opacity="{opacity}"' if opacity is not None else ""
    fill_attr = f' fill="{fill}"' if closed else ' fill="none"'
    stroke_attr = f' stroke="{stroke}" stroke-width="{width}"' if stroke else ' stroke="none"'
    return f'<{tag} points="{fmt(points)}"{fill_attr}{extra}{stroke_attr}/>'


def sprite(name, w, h, parts):
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">'
           f'<g stroke-linejoin="round" stroke-linecap="round">' + "".join(parts) + "</g></svg>\n")
    write(name + ".svg", svg)


def highlight(cx, cy, rx, ry, turn=-0.6):
    return shape(ellipse(cx, cy, rx, ry, 32, turn), "#ffffff", stroke=None, opacity=0.35)


def write(name, text):
    with open(os.path.join(OUT, name), "w") as f:
        f.write(text)


def baby_page():
    head = ellipse(280, 150, 92, 92)
    ears = [ellipse(170, 150, 18, 18, 40), ellipse(390, 150, 18, 18, 40)]
    curl = ellipse(280, 80, 14, 10, 32)
    eyes = [ellipse(245, 140, 12, 16, 40), ellipse(315, 140, 12, 16, 40)]
    cheeks = [ellipse(218, 186, 16, 13, 40), ellipse(342, 186, 16, 13, 40)]
    suit = ([(215, 250), (345, 250)] + arc(352, 278, 48, 28, -90, 0, 8)[1:] + [(400, 305), (350, 305), (360, 385), (200, 385), (210, 305), (160, 305)]
            + arc(208, 278, 48, 28, 180, 270, 8)[:-1])
    tummy = ellipse(280, 330, 40, 34)
    buttons = [ellipse(280, 270, 8, 8, 24)]
    ball = ellipse(470, 330, 52, 52)
    ball_star = star(470, 330, 26, 0.5)
    love = heart(80, 80, 70)
    page("baby", [*ears, head, curl, *eyes, *cheeks, suit, tummy, *buttons, ball, ball_star, love],
         [arc(280, 185, 30, 22, 20, 160, 16)])


def house_page():
    ground = wave(0, 560, 330, 0, 1) + [(560, 400), (0, 400)]
    wall = [(150, 195), (390, 195), (390, 330), (150, 330)]
    roof = [(130, 195), (270, 80), (410, 195)]
    chimney = [(322, 88), (352, 88), (352, 147.4), (322, 122.7)]
    door = rounded(245, 255, 295, 330, 22)[:-8] + [(295, 330), (245, 330)]
    door = [(245, 330)] + arc(270, 280, 25, 25, 180, 360, 16) + [(295, 330)]
    windows = [rounded(170, 220, 225, 272, 8), rounded(315, 220, 370, 272, 8)]
    roof_window = ellipse(270, 155, 18, 18, 40)
    path = [(245, 330), (295, 330), (322, 400), (218, 400)]
    sun = ellipse(475, 75, 38, 38)
    fluffy = cloud(95, 75, 130, 50)
    crown = ellipse(480, 218, 48, 48)
    trunk = [(468, 265), (492, 265), (494, 330), (466, 330)]
    rays = []
    for i in range(8):
        a = math.radians(i * 45 + 22)
        rays.append([(475 + 50 * math.cos(a), 75 + 50 * math.sin(a)), (475 + 64 * math.cos(a), 75 + 64 * math.sin(a))])
    crosses = [[(197.5, 222), (197.5, 270)], [(172, 246), (223, 246)], [(342.5, 222), (342.5, 270)], [(317, 246), (368, 246)]]
    page("house", [ground, wall, roof, chimney, door, *windows, roof_window, path, sun, fluffy, trunk, crown], rays + crosses)


def fish_page():
    body = ellipse(250, 200, 150, 95)
    tail = [(400, 200), (492, 118), (470, 200), (492, 282)]
    top_fin = arc(250, 200, 150, 95, -125, -60, 16)
    top_fin = top_fin + [(310, 70), (210, 72)]
    low_fin = arc(250, 200, 150, 95, 70, 110, 14) + [(205, 330), (285, 322)]
    eye = ellipse(165, 180, 22, 22, 40)
    pupil = ellipse(170, 182, 9, 9, 24)
    stripes = [ellipse(250, 200, 18, 70), ellipse(315, 200, 15, 58)]
    bubbles = [ellipse(95, 95, 18, 18, 36), ellipse(70, 50, 12, 12, 30), ellipse(120, 35, 9, 9, 24)]
    sand = [(0, 360), (560, 360), (560, 400), (0, 400)]
    starfish = star(470, 381, 15, 0.5)
    shell = ellipse(110, 382, 18, 11, 36)
    weeds = []
    for x in (30, 520):
        left = [(x - 10 + 8 * math.sin(i / 2.0), 360 - i * 12) for i in range(14)]
        right = [(x + 10 + 8 * math.sin(i / 2.0), 360 - i * 12) for i in range(14)]
        weeds.append(left + list(reversed(right)))
    page("fish", [*weeds, sand, starfish, shell, body, tail, top_fin, low_fin, *stripes, eye, pupil, *bubbles],
         [arc(110, 225, 22, 14, 300, 360, 8)])


def flower_page():
    centre = ellipse(280, 130, 32, 32)
    petals = []
    for i in range(6):
        a = math.radians(i * 60)
        petals.append(ellipse(280 + 72 * math.cos(a), 130 + 72 * math.sin(a), 40, 22, 48, a))
    stem = [(277, 162), (283, 162), (283, 280), (277, 280)]
    leaves = [[(277, 272), (250, 250), (212, 246), (232, 268)], [(283, 258), (310, 236), (346, 232), (330, 256)]]
    rim = rounded(205, 280, 355, 304, 8)
    pot = [(222, 304), (338, 304), (322, 392), (238, 392)]
    love = heart(280, 346, 44)
    sun = ellipse(70, 70, 36, 36)
    wings = [ellipse(412, 92, 22, 30, 40), ellipse(468, 92, 22, 30, 40)]
    bug = ellipse(440, 95, 6, 30, 30)
    page("flower", [sun, *petals, centre, stem, *leaves, rim, pot, love, *wings, bug],
         [[(437, 66), (428, 46)], [(443, 66), (452, 46)]])


def stickers():
    sprite("sticker-star", 120, 120, [shape(star(60, 64, 52, 0.5), "#ffd93d"), highlight(48, 48, 12, 8)])
    sprite("sticker-heart", 120, 120, [shape(heart(60, 62, 100), "#ff7a7a"), highlight(38, 42, 14, 9)])
    rays = [shape([(60 + 42 * math.cos(math.radians(a - 12)), 60 + 42 * math.sin(math.radians(a - 12))), (60 + 56 * math.cos(math.radians(a)), 60 + 56 * math.sin(math.radians(a))),
                   (60 + 42 * math.cos(math.radians(a + 12)), 60 + 42 * math.sin(math.radians(a + 12)))], "#ffb347") for a in range(0, 360, 45)]
    sprite("sticker-sun", 120, 120, rays + [shape(ellipse(60, 60, 36, 36), "#ffd93d"), highlight(48, 46, 12, 8),
                                             shape(arc(60, 64, 14, 10, 20, 160, 10), "none", width=3, closed=False)])
    sprite("sticker-balloon", 120, 120, [shape([(60, 96), (56, 106), (64, 116)], "none", width=3, closed=False),
                                         shape(ellipse(60, 50, 36, 44), "#6cc6ff"), shape([(54, 96), (66, 96), (60, 90)], "#6cc6ff"), highlight(46, 34, 10, 14)])
    wing = lambda cx, cy, rx, ry, t, c: shape(ellipse(cx, cy, rx, ry, 40, t), c)
    sprite("sticker-butterfly", 120, 120, [wing(36, 42, 26, 20, -0.5, "#b59cff"), wing(84, 42, 26, 20, 0.5, "#b59cff"),
                                           wing(40, 80, 18, 14, 0.5, "#ff9ed8"), wing(80, 80, 18, 14, -0.5, "#ff9ed8"),
                                           shape(ellipse(60, 60, 7, 34, 30), "#5a4050"), shape([(57, 28), (46, 12)], "none", width=3, closed=False),
                                           shape([(63, 28), (74, 12)], "none", width=3, closed=False), highlight(30, 36, 9, 6)])
    bands = ["#ff7a7a", "#ffb347", "#ffd93d", "#7ed6a5", "#6cc6ff"]
    parts = []
    for i, colour in enumerate(bands):
        outer, inner = 54 - i * 9, 45 - i * 9
        parts.append(shape(arc(60, 88, outer, outer, 180, 360, 28) + list(reversed(arc(60, 88, inner, inner, 180, 360, 28))), colour, width=3))
    parts.append(shape(cloud(22, 90, 38, 16), "#fff8ef", width=3))
    parts.append(shape(cloud(98, 90, 38, 16), "#fff8ef", width=3))
    sprite("sticker-rainbow", 120, 120, parts)
    petals = [shape(ellipse(60 + 24 * math.cos(math.radians(a)), 60 + 24 * math.sin(math.radians(a)), 20, 14, 36, math.radians(a)), "#ff9ed8") for a in range(0, 360, 72)]
    sprite("sticker-flower", 120, 120, petals + [shape(ellipse(60, 60, 16, 16), "#ffd93d"), highlight(54, 54, 5, 4)])
    sprite("sticker-fish", 120, 120, [shape([(84, 60), (112, 38), (106, 60), (112, 82)], "#ffb347"), shape(ellipse(54, 60, 40, 28), "#ffb347"),
                                      shape(ellipse(38, 54, 6, 6, 20), "#5a4050", stroke=None), highlight(48, 44, 14, 6, 0)])


PALETTE = [("coral", "#ff7a7a"), ("orange", "#ffb347"), ("yellow", "#ffd93d"), ("mint", "#7ed6a5"), ("green", "#4fb37e"), ("sky", "#6cc6ff"),
           ("blue", "#4a7fd8"), ("lilac", "#b59cff"), ("pink", "#ff9ed8"), ("skin", "#ffd9c2"), ("brown", "#8a5a3c"), ("grey", "#9a8c98")]


def swatches():
    for name, colour in PALETTE:
        blob = ellipse(40, 40, 32, 32, 48)
        sprite(f"swatch-{name}", 80, 80, [shape(blob, colour), highlight(30, 28, 10, 6)])
    sprite("swatch-ring", 96, 96, [shape(ellipse(48, 48, 42, 42, 64), "none", stroke="#ffffff", width=8, closed=True),
                                   shape(ellipse(48, 48, 46, 46, 64), "none", stroke=INK, width=2)])


def tools():
    button = lambda c: shape(ellipse(45, 45, 40, 40, 64), c)
    for name, radius in (("small", 5), ("medium", 10), ("large", 16)):
        sprite(f"tool-brush-{name}", 90, 90, [button("#fff8ef"),
                                              shape([(58, 18), (66, 26), (44, 50), (36, 42)], "#ffb347", width=3),
                                              shape([(36, 42), (44, 50), (34, 60), (24, 62), (26, 52)], "#8a5a3c", width=3),
                                              shape(ellipse(28 + radius * 0.4, 64 - radius * 0.2, radius, radius, 32), "#6cc6ff", width=3), highlight(30, 24, 10, 6)])
    sprite("tool-bucket", 90, 90, [button("#fff8ef"), shape([(26, 36), (64, 36), (58, 70), (32, 70)], "#6cc6ff", width=3),
                                   shape(ellipse(45, 36, 19, 6, 32), "#ff7a7a", width=3),
                                   shape([(64, 38), (70, 50), (66, 58), (62, 50)], "#ff7a7a", width=3),
                                   shape(arc(45, 36, 19, 18, 180, 360, 16), "none", width=3, closed=False), highlight(30, 24, 10, 6)])
    sprite("tool-eraser", 90, 90, [button("#fff8ef"), shape([(30, 58), (52, 24), (70, 36), (48, 70)], "#ff9ed8", width=3),
                                   shape([(30, 58), (40, 42), (58, 54), (48, 70)], "#fff8ef", width=3), highlight(30, 24, 10, 6)])
    sprite("tool-ring", 100, 100, [shape(ellipse(50, 50, 45, 45, 64), "none", stroke="#ffd93d", width=8),
                                   shape(ellipse(50, 50, 49, 49, 64), "none", stroke=INK, width=2)])
    undo = arc(48, 50, 20, 20, -160, 120, 24)
    sprite("button-undo", 90, 90, [button("#ffb347"), shape(undo, "none", stroke="#fff8ef", width=8, closed=False),
                                   shape([(16, 38), (34, 30), (32, 50)], "#fff8ef", stroke="#fff8ef", width=4), highlight(28, 24, 10, 6)])
    sprite("button-pages", 90, 90, [button("#b59cff"), shape(rounded(30, 22, 66, 62, 5), "#e8dccf", width=3),
                                    shape(rounded(24, 28, 60, 68, 5), "#fff8ef", width=3), shape(heart(42, 48, 20), "#ff7a7a", width=2), highlight(28, 24, 10, 6)])
    sprite("button-save", 90, 90, [button("#7ed6a5"), shape([(24, 46), (38, 60), (66, 30)], "none", stroke="#fff8ef", width=10, closed=False), highlight(28, 24, 10, 6)])
    sprite("saved-tick", 200, 200, [shape(ellipse(100, 100, 92, 92, 96), "#7ed6a5", width=6),
                                    shape([(56, 102), (88, 134), (146, 72)], "none", stroke="#fff8ef", width=22, closed=False), highlight(66, 58, 26, 14)])


def scenery():
    parts = [shape([(0, 0), (1100, 0), (1100, 600), (0, 600)], "#fff1df", stroke=None),
             shape([(0, 470), (1100, 470), (1100, 600), (0, 600)], "#e8dccf", stroke=None),
             shape([(0, 470), (1100, 470)], "none", stroke="#d6c6b6", width=4, closed=False)]
    for i, colour in enumerate(["#ff9ed8", "#6cc6ff", "#ffd93d", "#7ed6a5", "#b59cff", "#ffb347"]):
        x = 60 + i * 190
        parts.append(shape(ellipse(x, 30 + 18 * (i % 2), 26, 16, 32), colour, stroke=None, opacity=0.45))
        parts.append(shape(ellipse(x + 90, 560 - 12 * (i % 2), 30, 14, 32), colour, stroke=None, opacity=0.35))
    sprite("background", 1100, 600, parts)
    sprite("page-frame", 592, 432, [shape(rounded(6, 6, 586, 426, 22), "none", stroke="#ffb347", width=12),
                                    shape(rounded(2, 2, 590, 430, 24), "none", stroke=INK, width=3)])
    sprite("tray", 180, 560, [shape(rounded(4, 4, 176, 556, 30), "#fff8ef", opacity=0.85, width=4)])
    sprite("sticker-tray", 720, 110, [shape(rounded(4, 4, 716, 106, 30), "#fff8ef", opacity=0.85, width=4)])
    sprite("page-card", 300, 220, [shape(rounded(4, 4, 296, 216, 20), "#ffffff", width=4), highlight(60, 30, 30, 8, 0)])


if __name__ == "__main__":
    os.makedirs(OUT, exist_ok=True)
    baby_page()
    house_page()
    fish_page()
    flower_page()
    stickers()
    swatches()
    tools()
    scenery()
