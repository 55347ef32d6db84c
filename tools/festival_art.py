#!/usr/bin/env python3
"""Emit the festival's art: the stage, the nine themed backdrops, the costume pictures of the list
(made from the baby kit's own costume drawings, so what the child drags is what the baby wears),
the props of the nine routines, the surprise toys and the party particles.
Usage: tools/festival_art.py  (writes assets/sprites/festival; needs rsvg-convert and ImageMagick)
"""
import pathlib, re, subprocess, tempfile
from svg_kit import grad

ROOT = pathlib.Path(__file__).resolve().parent.parent / "assets/sprites"
BABY = ROOT / "baby"
OUT = ROOT / "festival"
O = "#5a4050"
S = f'stroke="{O}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"'
T = f'stroke="{O}" stroke-width="2" stroke-linejoin="round" stroke-linecap="round"'
HL = 'fill="#ffffff" opacity="0.35"'
SH = 'fill="#000000" opacity="0.12"'


def svg(name, w, h, body, defs=""):
    d = f"<defs>{defs}</defs>" if defs else ""
    (OUT / f"{name}.svg").write_text(f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}">{d}{body}</svg>\n')


def star(cx, cy, r, fill, extra=""):
    import math
    pts = []
    for i in range(10):
        a = math.pi / 2 + i * math.pi / 5
        rr = r if i % 2 == 0 else r * 0.45
        pts.append(f"{cx + rr * math.cos(a):.1f},{cy - rr * math.sin(a):.1f}")
    return f'<polygon points="{" ".join(pts)}" fill="{fill}" {extra}/>'


# ---------- stage ----------
def background():
    flags = "".join(
        f'<path d="M{x} 58L{x + 22} 100L{x + 44} 58Z" fill="{c}" {T}/>'
        for x, c in zip(range(150, 960, 58), ["#ff7a7a", "#ffd93d", "#6cc6ff", "#7ed6a5", "#b59cff", "#ff9ed8"] * 3))
    planks = "".join(f'<path d="M0 {y}H1100" stroke="#c98f5a" stroke-width="2"/>' for y in (470, 515, 560))
    seams = "".join(f'<path d="M{x} {y}V{y + 45}" stroke="#c98f5a" stroke-width="2"/>' for x, y in [(180, 425), (520, 425), (860, 425), (340, 470), (700, 470), (1000, 470), (120, 515), (460, 515), (820, 515), (280, 560), (640, 560), (960, 560)])
    lights = "".join(f'<circle cx="{x}" cy="{36 + (12 if (x // 70) % 2 else 0)}" r="7" fill="{c}" {T}/>' for x, c in zip(range(60, 1100, 70), ["#ffd93d", "#ff9ed8", "#6cc6ff", "#7ed6a5"] * 5))
    curtain = lambda x, flip: (
        f'<path d="M{x} 0C{x + flip * 130} 140 {x + flip * 60} 330 {x + flip * 110} 600H{x}Z" fill="url(#cur)" {S}/>'
        f'<path d="M{x + flip * 40} 20C{x + flip * 90} 150 {x + flip * 40} 330 {x + flip * 70} 590" fill="none" stroke="#c95a5a" stroke-width="3"/>')
    body = (
        '<rect width="1100" height="600" fill="url(#wall)"/>'
        '<rect y="420" width="1100" height="180" fill="#e3a56c"/>'
        '<path d="M0 420H1100" stroke="#5a4050" stroke-width="4"/>' + planks + seams +
        '<ellipse cx="560" cy="560" rx="420" ry="30" fill="#ffffff" opacity="0.18"/>'
        + curtain(0, 1) + curtain(1100, -1) +
        '<path d="M0 0H1100V30C1040 62 980 30 920 58C860 30 800 62 740 30C680 62 620 30 560 58C500 30 440 62 380 30C320 62 260 30 200 58C140 30 80 62 0 30Z" fill="#ff7a7a" ' + S + '/>'
        '<path d="M0 10H1100" stroke="#ffd93d" stroke-width="6"/>'
        '<path d="M130 58Q550 110 970 58" fill="none" stroke="#5a4050" stroke-width="2"/>' + flags + lights)
    svg("background", 1100, 600, body, grad("wall", "#b59cff", "#8f7ad9") + grad("cur", "#ff7a7a", "#d95f5f"))


def cloth(name, defs, scene):
    """A painted cloth hung at the back of the stage from a golden rod."""
    body = (
        '<clipPath id="c"><rect x="10" y="14" width="660" height="338" rx="26"/></clipPath>'
        f'<g clip-path="url(#c)">{scene}</g>'
        f'<rect x="10" y="14" width="660" height="338" rx="26" fill="none" {S}/>'
        f'<rect x="2" y="4" width="676" height="18" rx="9" fill="#ffcc33" {S}/>'
        '<rect x="12" y="7" width="200" height="5" rx="2.5" fill="#ffffff" opacity="0.35"/>')
    svg("backdrop-" + name, 680, 360, body, defs)


def backdrops():
    cloth("chinese", grad("g", "#ff8f7a", "#e06060"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          f'<circle cx="520" cy="130" r="70" fill="#ffd93d" {S}/><circle cx="496" cy="108" r="22" {HL}/>'
          f'<path d="M120 352V250H100L150 215H130L180 180H160L210 140L260 180H240L290 215H270L320 250H300V352Z" fill="#c94f4f" {S}/>'
          f'<rect x="190" y="290" width="40" height="62" rx="18" fill="#ffd93d" {S}/>'
          f'<path d="M380 300C420 270 470 300 440 320C480 330 520 300 560 320" fill="none" stroke="#ffd0c0" stroke-width="6"/>'
          '<path d="M10 40Q340 80 670 40" fill="none" stroke="#5a4050" stroke-width="3"/>'
          + "".join(f'<circle cx="{x}" cy="{y}" r="8" fill="#ffd93d" {T}/>' for x, y in [(80, 260), (420, 220), (620, 250), (360, 120)]))
    cloth("halloween", grad("g", "#40447a", "#6b4f9a"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          f'<circle cx="540" cy="110" r="64" fill="#ffd93d" {S}/><circle cx="520" cy="92" r="20" {HL}/>'
          f'<path d="M0 300C140 250 300 280 420 300C540 320 620 290 680 280V360H0Z" fill="#2b2d5c" {S}/>'
          f'<path d="M150 290V190L200 150L250 190V290Z" fill="#b59cff" {S}/><path d="M140 195L200 135L260 195" fill="#8a6fd9" {S}/>'
          f'<rect x="185" y="210" width="30" height="36" rx="12" fill="#ffd93d" {T}/>'
          + "".join(f'<path d="M{x} {y}q10 -14 20 0q10 -14 20 0q-10 6 -20 14q-10 -8 -20 -14Z" fill="#2b2d5c" {T}/>' for x, y in [(320, 90), (400, 140), (260, 70)])
          + "".join(f'<ellipse cx="{x}" cy="322" rx="30" ry="24" fill="#ffb347" {S}/><path d="M{x} 298v-10" stroke="#7ed6a5" stroke-width="5" stroke-linecap="round"/>' for x in (420, 560)))
    cloth("cowboy", grad("g", "#ffb347", "#ffe1a0"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          f'<circle cx="360" cy="210" r="80" fill="#ffd93d" {S}/>'
          f'<path d="M0 230H140L170 170H300L320 230H680V360H0Z" fill="#d98a5a" {S}/>'
          f'<path d="M0 290C200 260 420 300 680 270V360H0Z" fill="#e8c08a" {S}/>'
          f'<path d="M520 320V210a18 18 0 0 1 36 0V320M520 260H496V230a12 12 0 0 1 24 0M556 250H580V220a12 12 0 0 0 -24 0" fill="#7ed6a5" {S}/>'
          f'<path d="M110 330V260a14 14 0 0 1 28 0V330" fill="#7ed6a5" {S}/>')
    cloth("joker", grad("g", "#fff8ef", "#ffe6c8"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          + "".join(f'<path d="M340 -40L{x} 400L{x + 60} 400Z" fill="#ff9e9e" opacity="0.7"/>' for x in range(-260, 900, 120))
          + "".join(f'<ellipse cx="{x}" cy="{y}" rx="26" ry="32" fill="{c}" {S}/><path d="M{x} {y + 32}q6 20 -4 44" fill="none" stroke="{O}" stroke-width="2"/>' for x, y, c in [(90, 110, "#6cc6ff"), (150, 80, "#ffd93d"), (560, 100, "#7ed6a5"), (620, 140, "#b59cff")])
          + star(340, 90, 30, "#ffd93d", S))
    cloth("magic", grad("g", "#2b2d5c", "#40447a"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          + "".join(star(x, y, r, "#ffd93d", T) for x, y, r in [(90, 80, 16), (210, 150, 10), (300, 60, 12), (460, 110, 18), (600, 70, 11), (560, 220, 9), (120, 240, 11)])
          + f'<path d="M560 140a48 48 0 1 1 -30 -84a38 38 0 1 0 30 84Z" fill="#fff8ef" {S}/>'
          + "".join(f'<path d="M{x} 14C{x + 20} 120 {x - 10} 240 {x + 15} 352" fill="none" stroke="#4d518c" stroke-width="10"/>' for x in range(40, 680, 90)))
    cloth("santa", grad("g", "#2b2d5c", "#6c7ac0"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          f'<path d="M0 270C160 230 320 260 460 250C560 244 620 230 680 236V360H0Z" fill="#fff8ef" {S}/>'
          + "".join(f'<path d="M{x} {y}L{x - 40} {y + 70}H{x - 18}L{x - 50} {y + 120}H{x + 50}L{x + 18} {y + 70}H{x + 40}Z" fill="#7ed6a5" {S}/>' for x, y in [(100, 140), (580, 130)])
          + f'<path d="M300 260V200L350 160L400 200V260Z" fill="#ff7a7a" {S}/><rect x="335" y="214" width="30" height="28" rx="6" fill="#ffd93d" {T}/>'
          + "".join(f'<circle cx="{x}" cy="{y}" r="3" fill="#ffffff"/>' for x, y in [(200, 60), (260, 120), (480, 80), (620, 50), (420, 150), (150, 200)]))
    cloth("ship", grad("g", "#6cc6ff", "#c4e8ff"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          f'<circle cx="120" cy="90" r="46" fill="#ffd93d" {S}/>'
          f'<path d="M380 90a26 26 0 0 1 50 -6a20 20 0 0 1 24 30H372a16 16 0 0 1 8 -24Z" fill="#fff8ef" {T}/>'
          f'<path d="M500 230C520 200 580 200 610 230Z" fill="#e8dccf" {S}/><path d="M560 214C556 170 570 150 590 140M590 140C570 130 550 140 540 150M590 140C600 126 620 128 630 136" fill="none" stroke="#7ed6a5" stroke-width="6" stroke-linecap="round"/>'
          f'<path d="M0 240C60 220 110 260 170 240C230 220 280 260 340 240C400 220 450 260 510 240C570 220 620 260 680 240V360H0Z" fill="#5ca8d9" {S}/>'
          '<path d="M0 300C60 282 110 316 170 300C230 282 280 316 340 300C400 282 450 316 510 300C570 282 620 316 680 300" fill="none" stroke="#c4e8ff" stroke-width="5"/>')
    tiles = "".join(f'<path d="M{x} 200V360" stroke="#a8d6f2" stroke-width="3"/>' for x in range(0, 680, 60)) + "".join(f'<path d="M0 {y}H680" stroke="#a8d6f2" stroke-width="3"/>' for y in range(220, 360, 40))
    cloth("swimming", grad("g", "#c4e8ff", "#ffffff"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          f'<circle cx="560" cy="80" r="44" fill="#ffd93d" {S}/>'
          '<rect y="200" width="680" height="160" fill="#e6f5ff"/>' + tiles +
          f'<path d="M120 200V90" stroke="{O}" stroke-width="6"/><path d="M30 110C60 40 180 40 210 110Z" fill="#ff7a7a" {S}/><path d="M90 110L120 50L150 110" fill="#fff8ef" {T}/>'
          f'<path d="M420 200V130M470 200V130M420 150H470M420 175H470" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>'
          f'<circle cx="300" cy="300" r="30" fill="none" stroke="#ff9ed8" stroke-width="14"/>')
    cloth("king", grad("g", "#b59cff", "#d8c8ff"),
          '<rect width="680" height="360" fill="url(#g)"/>'
          + "".join(f'<path d="M{x} 70a40 40 0 0 1 80 0V200H{x}Z" fill="#6cc6ff" {S}/><path d="M{x + 40} 34V200M{x} 120H{x + 80}" stroke="{O}" stroke-width="3"/>' for x in (60, 540))
          + "".join(f'<path d="M{x} 24H{x + 60}V150L{x + 30} 128L{x} 150Z" fill="#ff7a7a" {S}/>' + star(x + 30, 70, 14, "#ffd93d", T) for x in (200, 420))
          + f'<path d="M280 340V190C280 140 400 140 400 190V340Z" fill="#ffcc33" {S}/><rect x="300" y="250" width="80" height="60" rx="10" fill="#ff7a7a" {S}/>'
          + f'<path d="M0 330H680" stroke="{O}" stroke-width="4"/><rect y="330" width="680" height="30" fill="#ff9e9e"/>')


# ---------- costume pictures, from the kit ----------
count = 0


def part(path):
    global count
    count += 1
    text = (BABY / path).read_text()
    inner = re.sub(r"^.*?<svg\b[^>]*>|</svg>\s*$", "", text, flags=re.S)
    inner = re.sub(r'id="([^"]+)"', lambda m: f'id="p{count}{m.group(1)}"', inner)
    inner = re.sub(r"url\(#([^)]+)\)", lambda m: f"url(#p{count}{m.group(1)})", inner)
    return inner.strip()


def bounds(body):
    space = (-200, -200, 800, 800)
    with tempfile.TemporaryDirectory() as tmp:
        s = pathlib.Path(tmp) / "d.svg"
        p = pathlib.Path(tmp) / "d.png"
        s.write_text(f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{" ".join(map(str, space))}" width="800" height="800">{body}</svg>')
        subprocess.run(["rsvg-convert", "-o", str(p), str(s)], check=True)
        info = subprocess.run(["convert", str(p), "-trim", "-format", "%w %h %X %Y", "info:"], check=True, capture_output=True, text=True).stdout
    w, h, x, y = (int(v) for v in info.replace("+", "").split())
    return space[0] + x, space[1] + y, w, h


def fitted(body, box, centre):
    x, y, w, h = bounds(body)
    k = box / max(w, h)
    return f'<g transform="translate({centre[0] - w * k / 2:.2f} {centre[1] - h * k / 2:.2f}) scale({k:.4f}) translate({-x} {-y})">{body}</g>'


def suit(top, sleeve=None, sleeve_right=None, neck=None):
    sleeves = ""
    if sleeve:
        for x, turn, name in ((74, 55, sleeve), (206, -55, sleeve_right or sleeve)):
            sleeves += f'<g transform="translate({x} 52) rotate({turn}) translate(-40 -30)">{part("festival/" + name + ".svg")}</g>'
    return sleeves + part(f"festival/{top}.svg") + (part(f"festival/{neck}.svg") if neck else "")


COSTUMES = {
    "chinese": ("#ffd0c0", suit("chinese-jacket", "chinese-sleeve"), "chinese-cap"),
    "halloween": ("#d8c8ff", suit("halloween-pumpkin-suit", "halloween-sleeve"), "halloween-witch-hat"),
    "cowboy": ("#ffe1a0", suit("cowboy-vest", "cowboy-sleeve", neck="cowboy-scarf"), "cowboy-hat"),
    "joker": ("#ffd6ef", suit("joker-suit", "joker-sleeve-lilac", "joker-sleeve-yellow", "joker-collar"), "joker-hat"),
    "magician": ("#c8ccf5", suit("magician-suit", "magician-sleeve"), "magician-top-hat"),
    "santa": ("#ffe6e6", suit("santa-suit", "santa-sleeve"), "santa-hat"),
    "pirate": ("#c4e8ff", suit("pirate-shirt", "pirate-sleeve"), "pirate-tricorn"),
    "swimmer": ("#c6eed7", suit("swimmer-swimsuit"), "swimmer-cap"),
    "king": ("#fff0b0", suit("king-robe", "king-sleeve"), "king-crown"),
}


def costumes():
    for name, (pad, top, hat) in COSTUMES.items():
        body = (f'<rect x="4" y="4" width="88" height="88" rx="22" fill="{pad}" {S}/>'
                '<path d="M14 30C14 18 20 12 32 12H58" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.6"/>'
                + fitted(top, 50, (48, 64)) + fitted(part(f"festival/{hat}.svg"), 40, (48, 25)))
        svg("costume-" + name, 96, 96, body)


# ---------- the list ----------
def list_parts():
    pads = "".join(f'<rect x="{x - 46}" y="{y - 46}" width="92" height="92" rx="20" fill="#f3e6d6"/>' for x in (60, 160) for y in (65, 165, 265))
    svg("list-panel", 220, 330, f'<rect x="4" y="4" width="212" height="322" rx="30" fill="#fff8ef" {S}/>{pads}<path d="M20 40C20 22 30 14 48 14H120" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round"/>')
    for name, d in (("up", "M24 48L40 30L56 48"), ("down", "M24 32L40 50L56 32")):
        svg("button-" + name, 80, 80, f'<circle cx="40" cy="42" r="34" fill="#ffb347" {S}/><circle cx="40" cy="40" r="30" fill="#ffc46b"/><path d="M22 28a22 22 0 0 1 22 -12" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.6"/><path d="{d}" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>')


# ---------- props ----------
def props():
    svg("halloween-box", 190, 150,
        f'<rect x="10" y="14" width="170" height="130" rx="20" fill="#ffb347" {S}/>'
        f'<rect x="83" y="14" width="24" height="130" fill="#b59cff" {T}/>'
        f'<path d="M40 70l14 -12l14 12Z M122 70l14 -12l14 12Z" fill="{O}"/>'
        f'<path d="M40 100Q95 130 150 100Q95 112 40 100Z" fill="{O}"/>'
        f'<rect x="22" y="24" width="40" height="10" rx="5" {HL}/>')
    svg("halloween-box-lid", 200, 50,
        f'<rect x="6" y="12" width="188" height="32" rx="12" fill="#ff9e3d" {S}/><rect x="88" y="12" width="24" height="32" fill="#b59cff" {T}/>'
        f'<path d="M100 12C80 -6 64 4 78 14M100 12C120 -6 136 4 122 14" fill="#b59cff" {T}/><rect x="16" y="18" width="50" height="7" rx="3.5" {HL}/>')
    svg("halloween-box-inside", 160, 30, f'<ellipse cx="80" cy="15" rx="74" ry="11" fill="#40447a" {T}/>')
    svg("rocking-horse", 230, 200,
        f'<path d="M14 176C70 200 160 200 216 176" fill="none" stroke="#d98a5a" stroke-width="14" stroke-linecap="round"/><path d="M14 176C70 200 160 200 216 176" fill="none" stroke="{O}" stroke-width="4" stroke-linecap="round"/>'
        f'<path d="M60 110L50 180M90 118L96 184M150 118L144 184M176 110L186 180" stroke="{O}" stroke-width="12" stroke-linecap="round"/>'
        f'<path d="M60 110L50 180M90 118L96 184M150 118L144 184M176 110L186 180" stroke="#fff8ef" stroke-width="6" stroke-linecap="round"/>'
        f'<path d="M46 84C46 64 70 58 120 60C160 62 186 70 186 96C186 122 160 128 118 128C70 128 46 112 46 84Z" fill="#fff8ef" {S}/>'
        f'<path d="M170 80C170 50 174 30 186 16C196 6 214 10 220 26C226 40 220 54 206 56L196 58L190 92Z" fill="#fff8ef" {S}/>'
        f'<path d="M182 20C170 30 164 50 166 80" fill="none" stroke="#ff7a7a" stroke-width="10" stroke-linecap="round"/>'
        f'<circle cx="204" cy="28" r="4" fill="{O}"/><path d="M46 80C30 84 24 100 30 116" fill="none" stroke="#ff7a7a" stroke-width="10" stroke-linecap="round"/>'
        f'<path d="M96 62C100 80 140 82 146 62" fill="#6cc6ff" {T}/><ellipse cx="90" cy="76" rx="26" ry="8" {HL}/>')
    svg("joker-box", 160, 150,
        f'<rect x="8" y="8" width="144" height="136" rx="16" fill="#b59cff" {S}/>'
        + "".join(f'<rect x="{x}" y="{y}" width="36" height="34" fill="#ffd93d"/>' for x, y in [(8, 8), (80, 8), (44, 42), (116, 42), (8, 76), (80, 76), (44, 110), (116, 110)])
        + f'<rect x="8" y="8" width="144" height="136" rx="16" fill="none" {S}/>' + star(80, 76, 24, "#ff7a7a", S)
        + f'<path d="M152 70h6v20h-6" fill="#e8dccf" {T}/><rect x="18" y="16" width="44" height="8" rx="4" {HL}/>')
    svg("joker-box-lid", 170, 40, f'<rect x="5" y="8" width="160" height="26" rx="10" fill="#ff7a7a" {S}/><rect x="14" y="13" width="60" height="6" rx="3" {HL}/>')
    svg("jester", 130, 180,
        f'<path d="M65 178C45 170 85 160 65 150C45 140 85 130 65 120C45 110 85 100 65 92" fill="none" stroke="{O}" stroke-width="6" stroke-linecap="round"/>'
        f'<path d="M65 178C45 170 85 160 65 150C45 140 85 130 65 120C45 110 85 100 65 92" fill="none" stroke="#e8dccf" stroke-width="2" stroke-linecap="round"/>'
        f'<path d="M34 92C30 80 100 80 96 92C104 100 26 100 34 92Z" fill="#ffd93d" {S}/>'
        f'<circle cx="65" cy="62" r="32" fill="#ffd9c2" {S}/><circle cx="48" cy="72" r="7" fill="#ff9e9e"/><circle cx="82" cy="72" r="7" fill="#ff9e9e"/>'
        f'<circle cx="54" cy="58" r="4" fill="{O}"/><circle cx="76" cy="58" r="4" fill="{O}"/><path d="M52 74Q65 86 78 74" fill="none" stroke="{O}" stroke-width="3" stroke-linecap="round"/><circle cx="65" cy="66" r="6" fill="#ff7a7a" {T}/>'
        f'<path d="M36 44C30 20 12 14 8 24M36 44L65 10L94 44M94 44C100 20 118 14 122 24" fill="#b59cff" {S}/><path d="M36 44Q65 30 94 44" fill="#ffd93d" {S}/>'
        f'<circle cx="8" cy="26" r="7" fill="#ffd93d" {T}/><circle cx="65" cy="10" r="7" fill="#ff7a7a" {T}/><circle cx="122" cy="26" r="7" fill="#6cc6ff" {T}/>')
    svg("magic-hat", 180, 170,
        f'<path d="M36 40H144L132 150C132 162 48 162 48 150Z" fill="#40447a" {S}/><path d="M40 76H140L137 102H43Z" fill="#ff7a7a" {T}/>'
        f'<ellipse cx="90" cy="34" rx="84" ry="26" fill="#40447a" {S}/><ellipse cx="90" cy="32" rx="60" ry="15" fill="#2b2d5c" {T}/>'
        + star(66, 128, 10, "#ffd93d", T) + star(112, 122, 8, "#ffd93d", T) + f'<rect x="54" y="110" width="10" height="34" rx="5" fill="#ffffff" opacity="0.2"/>')
    svg("magic-hat-band", 180, 40, f'<path d="M6 12C20 34 160 34 174 12C160 40 20 40 6 12Z" fill="#40447a" {S}/><path d="M40 24Q90 34 140 24" fill="none" stroke="#6c70b0" stroke-width="3" stroke-linecap="round"/>')
    svg("santa-bag", 180, 190,
        f'<path d="M60 60C20 90 12 140 30 166C48 188 132 188 150 166C168 140 160 90 120 60Z" fill="#ff7a7a" {S}/>'
        f'<path d="M60 60C70 40 60 24 48 14C70 22 110 22 132 14C120 24 110 40 120 60Z" fill="#ff7a7a" {S}/>'
        f'<path d="M56 60Q90 72 124 60" fill="none" stroke="#ffcc33" stroke-width="10" stroke-linecap="round"/><path d="M56 60Q90 72 124 60" fill="none" stroke="{O}" stroke-width="2"/>'
        f'<path d="M124 62C140 80 150 70 146 86" fill="none" stroke="#ffcc33" stroke-width="6" stroke-linecap="round"/>'
        f'<ellipse cx="62" cy="112" rx="18" ry="34" {HL}/>' + star(100, 130, 18, "#ffd93d", T))
    svg("santa-bag-open", 190, 180,
        f'<path d="M30 50C6 100 10 150 36 170C60 184 130 184 154 170C180 150 184 100 160 50Z" fill="#ff7a7a" {S}/>'
        f'<ellipse cx="95" cy="50" rx="70" ry="22" fill="#a84848" {S}/>'
        f'<rect x="54" y="20" width="40" height="34" rx="6" fill="#7ed6a5" {T}/><rect x="100" y="28" width="36" height="28" rx="6" fill="#6cc6ff" {T}/>'
        f'<path d="M74 20V54M118 28V56" stroke="#ffd93d" stroke-width="5"/>' + star(95, 124, 18, "#ffd93d", T) + f'<ellipse cx="52" cy="114" rx="14" ry="30" {HL}/>')
    svg("santa-bag-lip", 170, 36, f'<path d="M6 10C40 34 130 34 164 10C150 32 20 32 6 10Z" fill="#ff7a7a" {S}/><path d="M20 18Q85 36 150 18" fill="none" stroke="#ffffff" stroke-width="6" stroke-linecap="round"/>')
    svg("pirate-ship", 270, 230,
        f'<path d="M132 20V160" stroke="{O}" stroke-width="8" stroke-linecap="round"/><path d="M132 20V160" stroke="#c98f5a" stroke-width="3" stroke-linecap="round"/>'
        f'<path d="M136 28C190 44 200 110 136 140Z" fill="#fff8ef" {S}/><path d="M128 40C90 60 84 116 128 134Z" fill="#fff8ef" {S}/>'
        + star(160, 86, 16, "#ff7a7a", T) +
        f'<path d="M132 20L170 10L132 4Z" fill="#ff7a7a" {T}/>'
        f'<path d="M10 150H260L232 208C226 220 44 220 38 208Z" fill="#c98f5a" {S}/><path d="M20 170H250" stroke="{O}" stroke-width="3"/>'
        + "".join(f'<circle cx="{x}" cy="188" r="9" fill="#fff8ef" {T}/>' for x in (80, 135, 190))
        + f'<rect x="30" y="154" width="80" height="8" rx="4" {HL}/>')
    svg("pool", 420, 170,
        f'<ellipse cx="210" cy="90" rx="200" ry="72" fill="#6cc6ff" {S}/><ellipse cx="210" cy="84" rx="160" ry="48" fill="#c4e8ff" {S}/>'
        f'<path d="M90 84C120 70 150 98 180 84C210 70 240 98 270 84C300 70 320 90 330 84" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>'
        + "".join(f'<path d="M{x} {y}a14 10 0 0 1 28 0" fill="#ff9ed8" opacity="0.9"/>' for x, y in [(40, 110), (360, 110), (196, 160)])
        + f'<path d="M40 60C80 26 160 16 210 18" fill="none" stroke="#ffffff" stroke-width="8" stroke-linecap="round" opacity="0.5"/>')
    chest_body = (f'<rect x="10" y="60" width="190" height="84" rx="12" fill="#c98f5a" {S}/><path d="M10 92H200" stroke="{O}" stroke-width="3"/>'
                  f'<rect x="40" y="60" width="18" height="84" fill="#ffcc33" {T}/><rect x="152" y="60" width="18" height="84" fill="#ffcc33" {T}/>')
    svg("chest", 210, 150, chest_body +
        f'<path d="M10 66C10 20 200 20 200 66Z" fill="#d99a66" {S}/><path d="M40 30V66M170 30V66" stroke="#ffcc33" stroke-width="16"/><path d="M40 30V66M170 30V66" stroke="{O}" stroke-width="2"/>'
        f'<rect x="90" y="56" width="30" height="36" rx="8" fill="#ffcc33" {S}/><circle cx="105" cy="72" r="5" fill="{O}"/><ellipse cx="70" cy="40" rx="30" ry="8" {HL}/>')
    svg("chest-open", 210, 194,
        f'<path d="M16 70C16 8 194 8 194 70Z" fill="#8a5a3c" {S}/><path d="M30 66C30 24 180 24 180 66" fill="#6b4530"/>'
        f'<ellipse cx="105" cy="94" rx="92" ry="22" fill="#ffcc33" {S}/>'
        + "".join(f'<circle cx="{x}" cy="{y}" r="12" fill="#ffcc33" stroke="#e0a800" stroke-width="3"/>' for x, y in [(60, 84), (90, 76), (124, 80), (150, 88), (104, 92)])
        + f'<g transform="translate(0 44)">{chest_body}</g>' + star(60, 54, 10, "#ffffff", "") + star(150, 48, 8, "#ffffff", ""))
    svg("lantern", 140, 190,
        f'<path d="M70 0V30" stroke="{O}" stroke-width="4"/>'
        f'<rect x="44" y="26" width="52" height="16" rx="5" fill="#ffcc33" {S}/>'
        f'<ellipse cx="70" cy="92" rx="62" ry="54" fill="#ff7a7a" {S}/>'
        f'<path d="M70 38C40 50 40 134 70 146M70 38C100 50 100 134 70 146" fill="none" stroke="#d95f5f" stroke-width="3"/>'
        f'<rect x="44" y="140" width="52" height="16" rx="5" fill="#ffcc33" {S}/><path d="M70 156V184M62 160V180M78 160V180" stroke="#ffcc33" stroke-width="4" stroke-linecap="round"/>'
        f'<ellipse cx="44" cy="76" rx="12" ry="22" {HL}/><circle cx="70" cy="92" r="14" fill="#ffd93d" opacity="0.7"/>')


def toys():
    svg("toy-monkey", 130, 150,
        f'<path d="M96 120C120 120 126 96 112 90" fill="none" stroke="{O}" stroke-width="8" stroke-linecap="round"/><path d="M96 120C120 120 126 96 112 90" fill="none" stroke="#b07a4f" stroke-width="4" stroke-linecap="round"/>'
        f'<ellipse cx="65" cy="112" rx="34" ry="32" fill="#b07a4f" {S}/><ellipse cx="65" cy="118" rx="20" ry="18" fill="#f0d2b0"/>'
        f'<circle cx="20" cy="52" r="16" fill="#b07a4f" {S}/><circle cx="110" cy="52" r="16" fill="#b07a4f" {S}/>'
        f'<circle cx="65" cy="52" r="40" fill="#b07a4f" {S}/><path d="M38 60C38 40 92 40 92 60C92 84 38 84 38 60Z" fill="#f0d2b0"/>'
        f'<circle cx="54" cy="50" r="5" fill="{O}"/><circle cx="76" cy="50" r="5" fill="{O}"/><path d="M54 68Q65 78 76 68" fill="none" stroke="{O}" stroke-width="3" stroke-linecap="round"/><ellipse cx="50" cy="30" rx="14" ry="7" {HL}/>')
    svg("toy-teddy", 130, 150,
        f'<circle cx="32" cy="30" r="16" fill="#d99a66" {S}/><circle cx="98" cy="30" r="16" fill="#d99a66" {S}/>'
        f'<ellipse cx="65" cy="112" rx="38" ry="34" fill="#d99a66" {S}/><ellipse cx="65" cy="116" rx="20" ry="18" fill="#f3d2b0"/>'
        f'<circle cx="65" cy="56" r="38" fill="#d99a66" {S}/><ellipse cx="65" cy="68" rx="16" ry="12" fill="#f3d2b0"/>'
        f'<circle cx="52" cy="50" r="5" fill="{O}"/><circle cx="78" cy="50" r="5" fill="{O}"/><circle cx="65" cy="64" r="5" fill="{O}"/>'
        f'<path d="M56 92L65 98L74 92L74 104L65 98L56 104Z" fill="#ff7a7a" {T}/><ellipse cx="50" cy="34" rx="13" ry="7" {HL}/>')
    svg("toy-rabbit", 120, 160,
        f'<path d="M40 60C30 20 34 4 44 4C54 4 56 30 54 58Z" fill="#fff8ef" {S}/><path d="M80 60C90 20 86 4 76 4C66 4 64 30 66 58Z" fill="#fff8ef" {S}/>'
        f'<path d="M44 14C42 30 44 44 48 56M76 14C78 30 76 44 72 56" fill="none" stroke="#ff9ed8" stroke-width="6" stroke-linecap="round"/>'
        f'<ellipse cx="60" cy="126" rx="34" ry="30" fill="#fff8ef" {S}/>'
        f'<circle cx="60" cy="80" r="34" fill="#fff8ef" {S}/><circle cx="48" cy="76" r="5" fill="{O}"/><circle cx="72" cy="76" r="5" fill="{O}"/>'
        f'<path d="M56 88L60 92L64 88Z" fill="#ff9ed8" {T}/><circle cx="40" cy="90" r="6" fill="#ff9e9e"/><circle cx="80" cy="90" r="6" fill="#ff9e9e"/>')
    svg("toy-doll", 120, 160,
        f'<path d="M30 150L44 90H76L90 150Z" fill="#ff9ed8" {S}/><path d="M36 126H84" stroke="#ffffff" stroke-width="4"/>'
        f'<path d="M24 60C18 110 28 120 34 100M96 60C102 110 92 120 86 100" fill="#ffb347" {S}/>'
        f'<circle cx="60" cy="58" r="34" fill="#ffd9c2" {S}/><path d="M26 56C26 20 94 20 94 56C80 40 40 40 26 56Z" fill="#ffb347" {S}/>'
        f'<circle cx="48" cy="62" r="5" fill="{O}"/><circle cx="72" cy="62" r="5" fill="{O}"/><path d="M50 76Q60 84 70 76" fill="none" stroke="{O}" stroke-width="3" stroke-linecap="round"/>'
        f'<circle cx="40" cy="72" r="6" fill="#ff9e9e"/><circle cx="80" cy="72" r="6" fill="#ff9e9e"/><path d="M84 30l12 -10l2 16Z" fill="#6cc6ff" {T}/>')


def particles():
    svg("confetti", 40, 40, f'<rect x="4" y="6" width="14" height="8" rx="3" fill="#ff7a7a" transform="rotate(-20 11 10)"/><rect x="22" y="18" width="14" height="8" rx="3" fill="#6cc6ff" transform="rotate(30 29 22)"/><circle cx="12" cy="30" r="5" fill="#ffd93d"/><circle cx="32" cy="8" r="4" fill="#7ed6a5"/>')
    arms = "".join(f'<g transform="rotate({a} 20 20)"><path d="M20 4V36M14 9L20 14L26 9M14 31L20 26L26 31" fill="none" stroke="#ffffff" stroke-width="3.5" stroke-linecap="round" stroke-linejoin="round"/></g>' for a in (0, 60, 120))
    svg("snowflake", 40, 40, arms)


OUT.mkdir(parents=True, exist_ok=True)
background(); backdrops(); costumes(); list_parts(); props(); toys(); particles()
print(f"wrote {len(list(OUT.glob('*.svg')))} sprites to {OUT}")
