#!/usr/bin/env python3
"""Cuts one 400 x 400 SVG picture into 25 jigsaw pieces, each its own SVG clipped from the picture.

Piece NN (01..25, row by row from the top left) is 128 x 128: its 80 x 80 cell in the middle and a
24-unit margin for the tabs, so a piece drawn centred on its cell's centre lines up with its
neighbours and the finished board shows the picture whole. Neighbours share each tab, one sticking
out where the other is cut in. Usage: python3 tools/puzzle_cut.py PICTURE.svg OUT_PREFIX [SEED]
(writes OUT_PREFIX-01.svg ... OUT_PREFIX-25.svg).
"""
import random
import re
import sys

SIZE = 400
CELLS = 5
CELL = SIZE // CELLS
MARGIN = 24
PIECE = CELL + 2 * MARGIN
OUT = "#5a4050"

# One tab along an edge of length 1, as (along, outward) points: a line, four curves, a line.
TAB = [
    ("L", [(0.34, 0)]),
    ("C", [(0.40, 0), (0.42, 0.06), (0.38, 0.12)]),
    ("C", [(0.33, 0.20), (0.38, 0.26), (0.50, 0.26)]),
    ("C", [(0.62, 0.26), (0.67, 0.20), (0.62, 0.12)]),
    ("C", [(0.58, 0.06), (0.60, 0), (0.66, 0)]),
    ("L", [(1, 0)]),
]


def picture_body(path):
    """Everything inside the picture's root element."""
    with open(path) as f:
        text = f.read()
    return re.sub(r"^.*?<svg[^>]*>", "", text, flags=re.S).rsplit("</svg>", 1)[0].strip()


def edge(p0, p1, bump):
    """Path commands from p0 to p1 (p0 already reached); bump > 0 puts the tab outside the piece."""
    (x0, y0), (x1, y1) = p0, p1
    dx, dy = (x1 - x0), (y1 - y0)
    if bump == 0:
        return f"L{x1:g} {y1:g}"
    length = (dx * dx + dy * dy) ** 0.5
    nx, ny = dy / length * bump, -dx / length * bump  # outward for a clockwise walk with y down

    def point(t, n):
        return f"{x0 + dx * t + nx * n * length:.1f} {y0 + dy * t + ny * n * length:.1f}"

    return " ".join(kind + " ".join(point(t, n) for (t, n) in pts) for kind, pts in TAB)


def outline(row, col, across, down):
    """The piece's closed outline in picture units, walked clockwise from its top-left corner."""
    x0, y0, x1, y1 = col * CELL, row * CELL, (col + 1) * CELL, (row + 1) * CELL
    top = -down[row - 1][col] if row > 0 else 0
    bottom = down[row][col] if row < CELLS - 1 else 0
    left = -across[row][col - 1] if col > 0 else 0
    right = across[row][col] if col < CELLS - 1 else 0
    return (f"M{x0} {y0} " + edge((x0, y0), (x1, y0), top) + " " + edge((x1, y0), (x1, y1), right) + " "
            + edge((x1, y1), (x0, y1), bottom) + " " + edge((x0, y1), (x0, y0), left) + " Z")


def cut(picture, prefix, seed=1):
    rng = random.Random(seed)
    across = [[rng.choice((-1, 1)) for _ in range(CELLS - 1)] for _ in range(CELLS)]
    down = [[rng.choice((-1, 1)) for _ in range(CELLS)] for _ in range(CELLS - 1)]
    body = picture_body(picture)
    for row in range(CELLS):
        for col in range(CELLS):
            shape = outline(row, col, across, down)
            x, y = col * CELL - MARGIN, row * CELL - MARGIN
            text = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{PIECE}" height="{PIECE}" viewBox="{x} {y} {PIECE} {PIECE}">\n'
                    f'<defs><clipPath id="piece"><path d="{shape}"/></clipPath></defs>\n'
                    f'<g clip-path="url(#piece)">\n{body}\n</g>\n'
                    f'<path d="{shape}" fill="none" stroke="{OUT}" stroke-opacity=".6" stroke-width="2.5" stroke-linejoin="round"/>\n'
                    f'</svg>\n')
            with open(f"{prefix}-{row * CELLS + col + 1:02d}.svg", "w") as f:
                f.write(text)


if __name__ == "__main__":
    cut(sys.argv[1], sys.argv[2], int(sys.argv[3]) if len(sys.argv) > 3 else 1)
