#!/usr/bin/env python3
"""Writes the launcher's icon and the toddler-safe full screen's sprites.

The icon is the baby's face composed from the baby kit's own head, hair and face layers
(assets/sprites/baby), on a rounded sky tile; its PNGs (48, 128, 256, 512 px) are rendered
with rsvg-convert. The kiosk sprites are the big pointer and the ring that fills while the
back key is held. Run from the repository root: python3 tools/launcher_art.py
"""
import os
import re
import subprocess
from svg_kit import OUT, shade

SKY, MINT, CORAL, YELLOW, SAND, CREAM = "#6cc6ff", "#7ed6a5", "#ff7a7a", "#ffd93d", "#e8dccf", "#fff8ef"
BABY = os.path.join("assets", "sprites", "baby")
ICON_DIR = os.path.join("assets", "icon")
KIOSK_DIR = os.path.join("assets", "sprites", "kiosk")
ICON_SIZES = (48, 128, 256, 512)

# Head-grid layers, back to front; each file is drawn in the grid's own coordinates.
FACE_LAYERS = ["body/head", "body/hair", "face/eyes-open", "face/cheeks", "face/mouth-laugh"]


def inner(path):
    """The drawing inside a baby-kit file, without its root element."""
    with open(os.path.join(BABY, path + ".svg"), encoding="utf-8") as f:
        text = f.read()
    return re.sub(r"^\s*<svg[^>]*>|</svg>\s*$", "", text).strip()


def icon():
    face = "\n".join(inner(layer) for layer in FACE_LAYERS)
    # The head grid's drawing spans about x 9..331, y 47..358; centred on the tile, a little low
    # so the hair's curl has room.
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="512" height="512" viewBox="0 0 512 512">
<defs><linearGradient id="tile" x1="0" y1="0" x2="0" y2="1">
<stop offset="0" stop-color="{shade(SKY, 0.45)}"/><stop offset="1" stop-color="{SKY}"/>
</linearGradient></defs>
<rect x="16" y="16" width="480" height="480" rx="112" fill="url(#tile)" stroke="{OUT}" stroke-width="8"/>
<ellipse cx="256" cy="452" rx="150" ry="22" fill="#000" fill-opacity=".12"/>
<g transform="translate(256 262) scale(1.2) translate(-170 -202)">
{face}
</g>
</svg>
'''


def cursor():
    # A chunky rounded arrow; its tip (the hot spot) is at (8, 8).
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="64" height="80" viewBox="0 0 64 80">
<path d="M8 8L8 62Q8 68 13 64L25 53L35 74Q38 78 42 76L47 73Q51 71 49 67L39 47L55 46Q61 45 57 41L13 5Q8 2 8 8Z" fill="{CORAL}" stroke="{OUT}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>
<path d="M15 17L15 40" stroke="#fff" stroke-opacity=".35" stroke-width="6" stroke-linecap="round"/>
</svg>
'''


def ring(colour, opacity):
    return f'''<svg xmlns="http://www.w3.org/2000/svg" width="160" height="160" viewBox="0 0 160 160">
<circle cx="80" cy="80" r="66" fill="none" stroke="{OUT}" stroke-width="26" stroke-opacity="{opacity}"/>
<circle cx="80" cy="80" r="66" fill="none" stroke="{colour}" stroke-width="18" stroke-opacity="{opacity}"/>
</svg>
'''


def write(path, text):
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8") as f:
        f.write(text)


def main():
    svg = os.path.join(ICON_DIR, "nursery.svg")
    write(svg, icon())
    for size in ICON_SIZES:
        subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o",
                        os.path.join(ICON_DIR, f"nursery-{size}.png"), svg], check=True)
    write(os.path.join(KIOSK_DIR, "cursor.svg"), cursor())
    write(os.path.join(KIOSK_DIR, "hold-ring-track.svg"), ring(CREAM, 0.6))
    write(os.path.join(KIOSK_DIR, "hold-ring-fill.svg"), ring(MINT, 1))


if __name__ == "__main__":
    main()
