#!/usr/bin/env python3
"""Make the right-hand baby parts as mirror images of the left-hand ones.

Every element is mirrored except the soft highlight (anything with a .35 opacity),
which stays on the top-left so the light keeps coming from the same side.
Usage: tools/baby_mirror.py  (rewrites every *-right.svg next to a *-left.svg)
"""
import pathlib, re

ROOT = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites/baby"

def mirror(src: pathlib.Path) -> str:
    text = src.read_text()
    m = re.match(r'(\s*<svg[^>]*>)(.*)(</svg>\s*)$', text, re.S)
    head, body, tail = m.groups()
    # Mirrored about the middle of the grid, so a trimmed file's box flips to the other side too.
    x, y, w, h = (float(v) for v in re.search(r'viewBox="([^"]+)"', head).group(1).split())
    grid = re.search(r'data-grid="([\d.]+)', head)
    width = float(grid.group(1)) if grid else w
    head = head.replace(re.search(r'viewBox="[^"]+"', head).group(0), f'viewBox="{width - x - w:g} {y:g} {w:g} {h:g}"')
    lines = body.strip("\n").split("\n")
    keep = [l for l in lines if 'opacity=".35"' in l and "<g" not in l]
    flip = [l for l in lines if l not in keep]
    out = [head, f'  <g transform="matrix(-1 0 0 1 {width:g} 0)">']
    out += ["  " + l for l in flip]
    out += ["  </g>"] + keep
    return "\n".join(out) + "\n" + tail.strip() + "\n"

if __name__ == "__main__":
    for left in sorted(ROOT.rglob("*-left.svg")):
        right = left.with_name(left.name.replace("-left.svg", "-right.svg"))
        right.write_text(mirror(left))
        print("wrote", right.relative_to(ROOT))
