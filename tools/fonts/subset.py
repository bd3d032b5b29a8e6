#!/usr/bin/python3
"""Makes content/fonts from the full font files, keeping each script's common characters.

Usage: subset.py FOLDER, where FOLDER holds (at any depth) the unpacked @expo-google-fonts packages
fredoka, nunito, noto-sans-sc, noto-sans-tc, noto-sans-kr, noto-sans-thai and m-plus-rounded-1c.
Needs fontTools.
"""
import shutil
import sys
from pathlib import Path

from fontTools import subset

OUTPUT = Path(__file__).resolve().parents[2] / "content" / "fonts"


def span(first, last):
    return set(range(first, last + 1))


def national(encoding, first, last):
    """The characters between two double-byte codes of a national character set."""
    decoded = (code.to_bytes(2, "big").decode(encoding, "ignore") for code in range(first, last + 1))
    return {ord(text) for text in decoded if len(text) == 1}


ALPHABETS = span(0x20, 0x24F) | span(0x300, 0x4FF) | span(0x1E00, 0x22FF)
WIDE_PUNCTUATION = span(0x3000, 0x303F) | span(0xFF01, 0xFF5E) | {0x30FB, 0xFFE5}
SYMBOLS = span(0x2190, 0x21FF) | span(0x2460, 0x2473) | span(0x25A0, 0x27BF)

FACES = {
    "Fredoka_700Bold": ALPHABETS,
    "Nunito_800ExtraBold": ALPHABETS,
    "NotoSansThai_700Bold": span(0xE00, 0xE7F) | {0x25CC},
    "NotoSansSC_700Bold": WIDE_PUNCTUATION | national("gb2312", 0xA1A1, 0xF7FE),
    "NotoSansTC_700Bold": WIDE_PUNCTUATION | national("big5", 0xA140, 0xC67E),
    "MPLUSRounded1c_800ExtraBold": WIDE_PUNCTUATION | SYMBOLS | national("euc_jp", 0xA1A1, 0xF4A6),
    "NotoSansKR_700Bold": national("euc_kr", 0xB0A1, 0xC8FE) | span(0x3131, 0x3163),
}

for name, characters in FACES.items():
    source = next(Path(sys.argv[1]).rglob(name + ".ttf"))
    options = subset.Options(hinting=False, layout_features=["ccmp", "kern", "mark", "mkmk"], name_IDs=["*"], notdef_outline=True)
    font = subset.load_font(source, options)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters)
    subsetter.subset(font)
    family = name.split("_")[0]
    subset.save_font(font, OUTPUT / source.name, options)
    shutil.copy(source.parents[1] / "LICENSE_FONT", OUTPUT / "licences" / f"{family}.txt")
