#!/usr/bin/env python3
"""Compose baby poses from the part SVGs, to check the model sheet by eye.

The numbers come from the model sheet (assets/sprites/baby/README.md): this script
parses its tables, so what renders here is what a code builder will assemble.
Usage: tools/baby_compose.py OUTDIR   (writes one SVG and PNG per pose and the contact sheets)
"""
import pathlib, re, subprocess, sys

BABY = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites/baby"

def inline(path: pathlib.Path, prefix: str) -> str:
    text = path.read_text()
    body = re.search(r'<svg[^>]*>(.*)</svg>', text, re.S).group(1)
    body = re.sub(r'id="([^"]+)"', lambda m: f'id="{prefix}{m.group(1)}"', body)
    body = re.sub(r'url\(#([^)]+)\)', lambda m: f'url(#{prefix}{m.group(1)})', body)
    return body

def table(md: str, title: str):
    """Rows of the first markdown table after a heading containing title."""
    sec = md[md.index(title):]
    rows = []
    for line in sec.split("\n")[1:]:
        if line.startswith("#"):
            if rows: break
            continue
        if line.startswith("|"):
            cells = [c.strip().strip("`") for c in line.strip().strip("|").split("|")]
            if set(cells[0]) <= set("-: "): continue
            rows.append(cells)
        elif rows:
            break
    return rows[1:]

def num(s):
    try: return float(s)
    except ValueError: return 0.0            # "grip" and empty cells

# Slots of each grid, back to front, as in the model sheet's layering section.
SLOTS = {
    "head": ["head", "cheeks", "sick", "eyes", "tears", "mouth", "hair", "mouthprop", "hat", "glasses"],
    "torso": ["torso", "diaper", "bottom", "top", "neck"],
    "arm": ["toy", "arm", "sleeve"],
    "leg": ["leg", "shoe"],
}

BASE = {
    "head": "body/head.svg", "cheeks": "face/cheeks.svg", "eyes": "face/eyes-open.svg",
    "mouth": "face/mouth-smile.svg", "hair": "body/hair.svg",
    "torso": "body/torso.svg", "diaper": "body/diaper.svg",
    "blanket": "props/blanket-stars.svg",
}

class Sheet:
    def __init__(self, md: str):
        self.grids = {}
        for row in table(md, "## Grids"):
            w, h = (float(v) for v in row[1].split("x"))
            px, py = (float(v) for v in row[2].split(","))
            self.grids[row[0]] = (w, h, px, py)
        self.grip = tuple(float(v) for v in re.search(r"grip point[^(]*\((-?[\d.]+), (-?[\d.]+)\)", md).groups())
        self.poses = {}
        for m in re.finditer(r"### Pose `([\w-]+)`", md):
            rows = table(md[m.start():], "### Pose")
            self.poses[m.group(1)] = [(r[0], num(r[1]), num(r[2]), num(r[3])) for r in rows]

    def compose(self, pose: str, look: dict, size=(520, 640), root=(260, 460), bg=None) -> str:
        """One pose as a single SVG. look maps a slot (or slot-side) to a file; None hides it."""
        out = [f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size[0]} {size[1]}" width="{size[0]}" height="{size[1]}">']
        if bg: out.append(f'<rect width="100%" height="100%" fill="{bg}"/>')
        rows = self.poses[pose]
        toyrot = {layer[4:]: rot for layer, x, y, rot in rows if layer.startswith("toy-")}
        n = 0
        for layer, x, y, rot in rows:
            if layer.startswith("toy-"): continue                 # drawn with its arm
            kind, _, side = layer.partition("-")
            if kind not in ("arm", "leg"): kind, side = layer, ""
            if kind == "torso-back": slots = ["back"]
            elif kind in SLOTS: slots = SLOTS[kind]
            else: slots = [layer]                                  # a prop on its own grid
            w, h, px, py = self.grids["torso" if kind == "torso-back" else kind]
            tx, ty = root[0] + x - px, root[1] + y - py
            parts = []
            for slot in slots:
                if slot in ("arm", "leg"): f = f"body/{layer}.svg"
                elif kind not in SLOTS and kind != "torso-back": f = look.get(slot, BASE.get(slot, f"props/{slot}.svg"))
                else: f = look.get(f"{slot}-{side}", look.get(slot, BASE.get(slot)))
                if not f: continue
                n += 1
                body = inline(BABY / f, f"l{n}_")
                if slot == "toy":
                    gx, gy = self.grip
                    tw, th, tpx, tpy = self.grids[pathlib.Path(f).stem]
                    r = toyrot.get(side, 0) - rot
                    body = f'<g transform="translate({gx - tpx:g} {gy - tpy:g}) rotate({r:g} {tpx:g} {tpy:g})">{body}</g>'
                parts.append(body)
            if parts:
                out.append(f'<g transform="translate({tx:g} {ty:g}) rotate({rot:g} {px:g} {py:g})">')
                out += parts
                out.append("</g>")
        out.append("</svg>")
        return "\n".join(out)

def render(svg: str, png: pathlib.Path, scale=1.0):
    src = png.with_suffix(".svg")
    src.write_text(svg)
    subprocess.run(["rsvg-convert", "-z", str(scale), "-o", str(png), str(src)], check=True)

def costumes(md: str) -> dict:
    """The festival costume table as looks: slot -> file, hidden slots -> None."""
    looks = {}
    for r in table(md, "## Festival costumes"):
        name, top, sleeve, neck, back, hat, glasses, toy, hides = r
        look = {"pose": "holding" if toy else "standing"}
        for slot, f in (("top", top), ("neck", neck), ("back", back), ("hat", hat), ("glasses", glasses), ("toy-right", toy)):
            if f: look[slot] = f
        if " / " in sleeve:
            look["sleeve-left"], look["sleeve-right"] = (v.strip() for v in sleeve.split(" / "))
        elif sleeve:
            look["sleeve"] = sleeve
        for slot in filter(None, (h.strip() for h in hides.split(","))):
            look[slot] = None
        looks[name] = look
    return looks

F = "face/"
POSE_LOOKS = {
    "standing": {},
    "holding": {"toy-right": "props/rattle.svg", "eyes": F + "eyes-happy.svg", "mouth": F + "mouth-laugh.svg"},
    "sitting": {"eyes": F + "eyes-look-up.svg", "mouth": F + "mouth-open.svg"},
    "lying": {"eyes": F + "eyes-sleepy.svg", "sick": F + "sick-flush.svg", "mouth": F + "mouth-sad.svg"},
    "bed": {"eyes": F + "eyes-closed.svg", "mouthprop": F + "pacifier.svg"},
    "tub": {"diaper": None, "eyes": F + "eyes-happy.svg", "mouth": F + "mouth-laugh.svg"},
    "swimming": {"mouth": F + "mouth-laugh.svg"},
    "jumping": {"eyes": F + "eyes-happy.svg", "mouth": F + "mouth-laugh.svg"},
    "towel": {"top": "props/towel-wrap.svg", "hat": "props/towel-hood.svg", "hair": None, "eyes": F + "eyes-happy.svg"},
}

FACES = [
    ("open + smile", {}),
    ("happy + laugh", {"eyes": F + "eyes-happy.svg", "mouth": F + "mouth-laugh.svg"}),
    ("look up + open", {"eyes": F + "eyes-look-up.svg", "mouth": F + "mouth-open.svg"}),
    ("sad", {"mouth": F + "mouth-sad.svg"}),
    ("crying + tears", {"eyes": F + "eyes-closed.svg", "mouth": F + "mouth-cry.svg", "tears": F + "tears.svg"}),
    ("sleepy", {"eyes": F + "eyes-sleepy.svg"}),
    ("closed + pacifier", {"eyes": F + "eyes-closed.svg", "mouthprop": F + "pacifier.svg"}),
    ("sick", {"eyes": F + "eyes-sleepy.svg", "sick": F + "sick-flush.svg", "mouth": F + "mouth-sad.svg"}),
    ("oxygen mask", {"eyes": F + "eyes-sleepy.svg", "sick": F + "sick-flush.svg", "mouthprop": F + "oxygen-mask.svg"}),
]

W = "wear/"
def shirt(n): return {"top": f"{W}shirt-{n}.svg", "sleeve": f"{W}sleeve-{n}.svg"}
def shoes(n): return {"shoe-left": f"{W}shoe-{n}-left.svg", "shoe-right": f"{W}shoe-{n}-right.svg"}
WEAR = [
    ("star + denim + beanie", {**shirt("yellow-star"), "bottom": W + "shorts-denim.svg", "hat": W + "hat-beanie.svg", "hair": None, **shoes("sneaker")}),
    ("stripes + sun hat", {**shirt("mint-stripes"), "hat": W + "hat-sun.svg", "hair": None, **shoes("bootie")}),
    ("heart + tutu + stars", {**shirt("coral-heart"), "bottom": W + "tutu-pink.svg", "glasses": W + "glasses-star.svg", **shoes("bootie")}),
    ("dots + cap + glasses", {**shirt("sky-dots"), "bottom": W + "shorts-denim.svg", "hat": W + "hat-cap.svg", "hair": None, "glasses": W + "glasses-round.svg", **shoes("sneaker")}),
    ("rattle", {"pose": "holding", **shirt("mint-stripes"), "toy-right": "props/rattle.svg", "eyes": F + "eyes-happy.svg", "mouth": F + "mouth-laugh.svg"}),
    ("teddy", {"pose": "holding", **shirt("yellow-star"), "bottom": W + "tutu-pink.svg", "toy-right": "props/teddy.svg"}),
    ("bed, checks", {"pose": "bed", "blanket": "props/blanket-checks.svg", "eyes": F + "eyes-closed.svg"}),
]

def sheet_row(sheet, items, out, name, crop=None, scale=0.45, bg="#fff8ef"):
    """Render (label, pose, look) items side by side into out/name.png."""
    pngs = []
    for i, (label, pose, look) in enumerate(items):
        png = out / f"{name}-{i}.png"
        render(sheet.compose(pose, dict(look), bg=bg), png, scale)
        if crop:
            subprocess.run(["convert", str(png), "-crop", crop, "+repage", str(png)], check=True)
        pngs.append((label, str(png)))
    args = []
    for label, png in pngs: args += ["-label", label, png]
    subprocess.run(["montage", *args, "-tile", f"{len(pngs)}x1", "-geometry", "+6+6", "-font", "DejaVu-Sans",
                    "-pointsize", "13", "-background", "#ffffff", str(out / f"{name}.png")], check=True)
    return out / f"{name}.png"

if __name__ == "__main__":
    out = pathlib.Path(sys.argv[1] if len(sys.argv) > 1 else "/tmp/baby-sheet")
    out.mkdir(parents=True, exist_ok=True)
    md = (BABY / "README.md").read_text()
    sheet = Sheet(md)
    rows = [
        sheet_row(sheet, [(p, p, POSE_LOOKS.get(p, {})) for p in sheet.poses], out, "poses"),
        sheet_row(sheet, [(l, "standing", f) for l, f in FACES], out, "faces", crop="204x172+57+18", scale=0.54),
        sheet_row(sheet, [(l, f.pop("pose", "standing"), f) for l, f in WEAR], out, "wear"),
        sheet_row(sheet, [(n, f.pop("pose"), f) for n, f in costumes(md).items()], out, "festival"),
    ]
    target = BABY / "model-sheet.png"
    subprocess.run(["convert", *map(str, rows), "-background", "#ffffff", "-gravity", "center", "-append",
                    "-colors", "255", "-strip", str(target)], check=True)
    print(target, target.stat().st_size // 1024, "KB")
