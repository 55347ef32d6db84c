#!/usr/bin/env python3
"""Check the baby sprites against the art rules: well-formed, viewBox equal to
width/height (a trimmed one inside its data-grid), no text/images/filters/scripts,
palette colours only, a few KB each."""
import pathlib, re, sys, xml.etree.ElementTree as ET

BABY = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites/baby"
BASE = ["#ffd9c2", "#ff9e9e", "#8a5a3c", "#ff7a7a", "#ffb347", "#ffd93d", "#6cc6ff", "#7ed6a5",
        "#b59cff", "#ff9ed8", "#fff8ef", "#e8dccf", "#9a8c98", "#ffcc33", "#e0a800", "#2b2d5c",
        "#40447a", "#5a4050"]

def shades(c):
    v = [int(c[i:i + 2], 16) for i in (1, 3, 5)]
    dark = "#%02x%02x%02x" % tuple(round(x * .85) for x in v)
    light = "#%02x%02x%02x" % tuple(round(x + (255 - x) * .15) for x in v)
    return {c, dark, light}

PALETTE = set().union(*(shades(c) for c in BASE)) | {"#fff", "#ffffff", "#000", "#000000"}

bad = 0
for p in sorted(BABY.rglob("*.svg")):
    name = p.relative_to(BABY)
    text = p.read_text()
    try:
        root = ET.fromstring(text)
    except ET.ParseError as e:
        print(f"{name}: not well-formed: {e}"); bad += 1; continue
    vb = root.get("viewBox", "").split()
    if len(vb) != 4 or vb[2] != root.get("width") or vb[3] != root.get("height"):
        print(f"{name}: viewBox {vb} does not match width/height"); bad += 1
    elif vb[:2] != ["0", "0"] or root.get("data-grid"):
        # A trimmed file (tools/baby_trim.py): its box lies inside the grid it was drawn on.
        x, y, w, h = (float(v) for v in vb)
        gw, gh = (float(v) for v in root.get("data-grid", "0 0").split())
        if x < 0 or y < 0 or x + w > gw or y + h > gh:
            print(f"{name}: viewBox {vb} is not inside data-grid {gw:g} x {gh:g}"); bad += 1
    for tag in ("text", "image", "filter", "script", "foreignObject"):
        if re.search(rf"<{tag}\b", text):
            print(f"{name}: uses <{tag}>"); bad += 1
    if "href" in text and "href=\"#" not in text:
        print(f"{name}: external reference"); bad += 1
    for c in set(re.findall(r"#[0-9a-fA-F]{3,6}\b", text)):
        if c.lower() not in PALETTE:
            print(f"{name}: colour {c} not in the palette"); bad += 1
    if len(text) > 6000:
        print(f"{name}: {len(text)} bytes"); bad += 1
print(f"{len(list(BABY.rglob('*.svg')))} files, {bad} problems")
sys.exit(1 if bad else 0)
