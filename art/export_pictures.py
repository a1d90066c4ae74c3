#!/usr/bin/env python3
"""Exports each <symbol> of art/pictures/<Sheet>.svg as content/Pictures/<Sheet>/<id>.png.

"@name" in a sheet is a colour of content/Colours.palette.yaml. Needs rsvg-convert (Debian: librsvg2-bin).
Usage: export_pictures.py [Sheet ...]
"""

import os
import re
import subprocess
import sys
import tempfile
import xml.etree.ElementTree as xml
from pathlib import Path

from pictures import controls

ART = Path(__file__).resolve().parent
CONTENT = ART.parent / "content"
SVG = "http://www.w3.org/2000/svg"
PALETTE = dict(re.findall(r'^(\w+): "(#\w+)"', (CONTENT / "Colours.palette.yaml").read_text(), re.MULTILINE))
INKED = {"fill": "none", "stroke": PALETTE["ink"], "stroke-width": "2.6", "stroke-linecap": "round", "stroke-linejoin": "round"}


def read_sheet(path):
    text = path.read_text()
    if path.stem == "Input":
        text = text.replace("</svg>", controls.symbols() + "</svg>")
    return xml.fromstring(re.sub(r'"@(\w+)"', lambda name: f'"{PALETTE[name[1]]}"', text))


def as_document(sheet, group, symbol):
    document = xml.Element(f"{{{SVG}}}svg", viewBox=symbol.get("viewBox"))
    document.extend(sheet.findall(f"{{{SVG}}}defs"))
    style = INKED if sheet.get("data-style") == "inked" else {}
    xml.SubElement(document, f"{{{SVG}}}g", style | (group.attrib if group is not sheet else {})).extend(symbol)
    return xml.tostring(document)


def export(path, environment):
    sheet = read_sheet(path)
    scale = float(sheet.get("data-scale"))
    folder = CONTENT / "Pictures" / path.stem
    folder.mkdir(parents=True, exist_ok=True)
    for group in sheet.iter():
        for symbol in group.findall(f"{{{SVG}}}symbol"):
            width = round(float(symbol.get("viewBox").split()[2]) * scale)
            command = ["rsvg-convert", "--width", str(width), "--output", folder / f"{symbol.get('id')}.png"]
            subprocess.run(command, input=as_document(sheet, group, symbol), env=environment, check=True)


def main():
    xml.register_namespace("", SVG)
    with tempfile.TemporaryDirectory() as scratch:
        fonts = Path(scratch, "fonts.conf")
        fonts.write_text(f"<fontconfig><dir>{CONTENT / 'Fonts'}</dir><cachedir>{scratch}</cachedir></fontconfig>")
        for path in sorted((ART / "pictures").glob("*.svg")):
            if len(sys.argv) == 1 or path.stem in sys.argv[1:]:
                export(path, os.environ | {"FONTCONFIG_FILE": str(fonts)})


if __name__ == "__main__":
    main()
