#!/usr/bin/env python3
"""Trim the mostly transparent baby sprites to what they draw, without moving any shape.

A trimmed file keeps its grid's coordinates: only its viewBox shrinks, so the viewBox origin is
where the image sits on the part's grid, and data-grid keeps the grid's size so the file can be
trimmed again after an edit. The drawing's bounds come from the alpha of a zoomed render, plus a
margin for anti-aliasing, rounded outward to whole units and kept inside the grid.
Usage: tools/baby_trim.py  (rewrites the files in place; prints each file's box)
"""
import math, pathlib, re, subprocess, sys, tempfile

BABY = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites/baby"
ZOOM = 4
MARGIN = 4      # units around the drawing (outlines are already in the render)
KEEP = 0.8      # a drawing whose box covers more of its grid than this keeps the whole grid

ROOT = re.compile(r"<svg\b[^>]*>")

def attr(tag: str, name: str):
    m = re.search(rf'\s{name}="([^"]*)"', tag)
    return m.group(1) if m else None

def grid_of(tag: str):
    """The grid's size: data-grid on a trimmed file, else the untrimmed viewBox."""
    if (grid := attr(tag, "data-grid")) is not None:
        return tuple(int(v) for v in grid.split())
    x, y, w, h = (float(v) for v in attr(tag, "viewBox").split())
    if x or y:
        sys.exit(f"a viewBox at {x:g} {y:g} without data-grid: cannot tell the grid")
    return int(w), int(h)

def with_box(text: str, box, grid) -> str:
    """The file with its root showing box (x, y, w, h) of the grid; the whole grid drops data-grid."""
    x, y, w, h = box
    whole = box == (0, 0, *grid)
    tag = ROOT.search(text).group(0)
    new = re.sub(r'\s(viewBox|width|height|data-grid)="[^"]*"', "", tag)
    extra = "" if whole else f' data-grid="{grid[0]} {grid[1]}"'
    new = new[:-1].rstrip("/ ") + f' viewBox="{x} {y} {w} {h}" width="{w}" height="{h}"{extra}>'
    return text.replace(tag, new, 1)

def drawn_box(text: str, grid):
    """The box of everything drawn on the grid, in whole units with the margin, or None when empty."""
    with tempfile.TemporaryDirectory() as tmp:
        svg, png = pathlib.Path(tmp, "a.svg"), pathlib.Path(tmp, "a.png")
        svg.write_text(with_box(text, (0, 0, *grid), grid))
        subprocess.run(["rsvg-convert", "-z", str(ZOOM), "-o", str(png), str(svg)], check=True)
        # A black border keeps the trim's background transparent even when the drawing fills a corner.
        trim = subprocess.run(["convert", str(png), "-alpha", "extract", "-bordercolor", "black", "-border", "1",
                               "-format", "%@", "info:"], check=True, capture_output=True, text=True).stdout
    w, h, x, y = (int(v) for v in re.fullmatch(r"(\d+)x(\d+)\+(-?\d+)\+(-?\d+)", trim.strip()).groups())
    if w == 0 or h == 0:
        return None
    x, y = x - 1, y - 1
    left = max(0, math.floor(x / ZOOM) - MARGIN)
    top = max(0, math.floor(y / ZOOM) - MARGIN)
    right = min(grid[0], math.ceil((x + w) / ZOOM) + MARGIN)
    bottom = min(grid[1], math.ceil((y + h) / ZOOM) + MARGIN)
    return left, top, right - left, bottom - top

if __name__ == "__main__":
    for path in sorted(BABY.rglob("*.svg")):
        text = path.read_text()
        grid = grid_of(ROOT.search(text).group(0))
        box = drawn_box(text, grid)
        if box is None or box[2] * box[3] > KEEP * grid[0] * grid[1]:
            box = (0, 0, *grid)
        path.write_text(with_box(text, box, grid))
        share = box[2] * box[3] / (grid[0] * grid[1])
        print(f"{path.relative_to(BABY)}: {' '.join(map(str, box))} of {grid[0]} x {grid[1]} ({share:.0%})")
