#!/usr/bin/env python3
"""Emit the dressing wardrobes' art from the baby kit: each piece's panel picture is the kit's own
worn drawing (a shirt laid flat with its sleeves spread), fitted into a square, so what the child
drags is exactly what the baby then wears; plus the four wardrobe buttons and their panels.
Usage: tools/dressing_art.py  (writes assets/sprites/dressing; needs rsvg-convert and ImageMagick)
"""
import pathlib, re, subprocess, tempfile

ROOT = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites"
BABY = ROOT / "baby"
OUT = ROOT / "dressing"
OUTLINE = "#5a4050"
ICON = 96       # a panel picture's square
BUTTON_ICON = 76

SHIRTS = ["yellow-star", "coral-heart", "mint-stripes", "lilac-rainbow", "sky-dots"]
HATS = ["hat-sun", "hat-party", "hat-beanie", "hat-bunny", "hat-cap"]
GLASSES = ["glasses-round", "glasses-heart", "glasses-star", "glasses-cat", "glasses-sun"]
TOYS = ["teddy", "balloon", "rattle", "bunny", "duck"]

# Kind: (slot colour, slot shade, button face, button lip, picture on the button)
KINDS = {
    "shirts": ("#ffc9c9", "#f0b0b0", "#ff7a7a", "#d96868", "shirt-yellow-star"),
    "hats": ("#ffeaa0", "#efd585", "#ffd93d", "#d9b834", "hat-sun"),
    "glasses": ("#c4e8ff", "#a8d6f2", "#6cc6ff", "#5ca8d9", "glasses-star"),
    "toys": ("#c6eed7", "#a9dcc0", "#7ed6a5", "#5fb889", "teddy"),
}

count = 0


def part(path: str):
    """A kit file's viewBox and its drawing, its ids made unique so several can share one file."""
    global count
    count += 1
    text = (BABY / path).read_text()
    box = [float(v) for v in re.search(r'viewBox="([^"]*)"', text).group(1).split()]
    inner = re.sub(r"^.*?<svg\b[^>]*>|</svg>\s*$", "", text, flags=re.S)
    inner = re.sub(r'id="([^"]+)"', lambda m: f'id="p{count}{m.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#p{count}{m.group(1)})", inner)
    return box, inner.strip()


def shirt(pattern: str) -> str:
    """The shirt in torso units with both sleeves spread from the shoulders, drawn behind it."""
    _, body = part(f"wear/shirt-{pattern}.svg")
    sleeves = []
    for x, turn in ((74, 55), (206, -55)):
        _, sleeve = part(f"wear/sleeve-{pattern}.svg")
        sleeves.append(f'<g transform="translate({x} 52) rotate({turn}) translate(-40 -30)">{sleeve}</g>')
    return "".join(sleeves) + body


def drawing(name: str) -> str:
    if name.startswith("shirt-"):
        return shirt(name[len("shirt-"):])
    folder = "wear" if name.startswith(("hat-", "glasses-")) else "props"
    return part(f"{folder}/{name}.svg")[1]


def bounds(svg_body: str):
    """The drawn box of a drawing in its own units, from a render's alpha."""
    space = (-200, -200, 800, 800)
    with tempfile.TemporaryDirectory() as tmp:
        svg = pathlib.Path(tmp) / "d.svg"
        png = pathlib.Path(tmp) / "d.png"
        svg.write_text(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{" ".join(map(str, space))}" width="800" height="800">{svg_body}</svg>')
        subprocess.run(["rsvg-convert", "-o", str(png), str(svg)], check=True)
        info = subprocess.run(["convert", str(png), "-trim", "-format", "%w %h %X %Y", "info:"], check=True, capture_output=True, text=True).stdout
    w, h, x, y = (int(v) for v in info.replace("+", "").split())
    return space[0] + x, space[1] + y, w, h


def fitted(svg_body: str, box: float, centre) -> str:
    x, y, w, h = bounds(svg_body)
    scale = box / max(w, h)
    cx, cy = centre
    return f'<g transform="translate({cx - w * scale / 2:.2f} {cy - h * scale / 2:.2f}) scale({scale:.4f}) translate({-x} {-y})">{svg_body}</g>'


def write(name: str, width: int, height: int, body: str):
    (OUT / f"{name}.svg").write_text(
        f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" width="{width}" height="{height}">\n{body}\n</svg>\n')


def icon(name: str):
    write(name, ICON, ICON, fitted(drawing(name), ICON - 6, (ICON / 2, ICON / 2)))


def button(kind: str):
    _, _, face, lip, picture = KINDS[kind]
    body = (f'<g stroke="{OUTLINE}" stroke-width="4"><circle cx="55" cy="58" r="49" fill="{lip}"/>'
            f'<circle cx="55" cy="52" r="49" fill="{face}"/><circle cx="55" cy="52" r="38" fill="#fff8ef" stroke-width="0"/></g>\n'
            + fitted(drawing(picture), BUTTON_ICON, (55, 52)) +
            '\n<ellipse cx="30" cy="26" rx="15" ry="6" transform="rotate(-35 30 26)" fill="#fff" fill-opacity=".35"/>')
    write(f"button-{kind}", 110, 110, body)


def panel(kind: str):
    slot, shade, face, _, _ = KINDS[kind]
    centres = [(67, 68), (183, 68), (67, 183), (183, 183), (125, 298)]
    slots = "".join(f'<rect x="{x - 52}" y="{y - 54}" width="104" height="108" rx="24" fill="{slot}" stroke="{shade}" stroke-width="3"/>' for x, y in centres)
    body = (f'<g stroke="{OUTLINE}" stroke-width="4" stroke-linejoin="round">'
            f'<rect x="4" y="12" width="242" height="354" rx="36" fill="#e8dccf"/>'
            f'<rect x="4" y="4" width="242" height="354" rx="36" fill="#fff8ef"/>'
            f'<path d="M40 4H210" stroke="{face}" stroke-width="6" stroke-linecap="round"/></g>\n{slots}\n'
            '<ellipse cx="44" cy="16" rx="22" ry="4" fill="#fff" fill-opacity=".35"/>')
    write(f"panel-{kind}", 250, 370, body)


if __name__ == "__main__":
    OUT.mkdir(exist_ok=True)
    for name in ["shirt-" + s for s in SHIRTS] + HATS + GLASSES + TOYS:
        icon(name)
    for kind in KINDS:
        button(kind)
        panel(kind)
    print(f"wrote {len(list(OUT.glob('*.svg')))} files to {OUT}")
