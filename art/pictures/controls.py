"""Key caps and lettered pad buttons, as symbols for the Input sheet."""

import string

ARROW_TURNS = {"Up": 0, "Right": 90, "Down": 180, "Left": 270}

KEY_LABELS = {
    **{letter: letter for letter in string.ascii_uppercase},
    **{f"Digit{n}": str(n) for n in range(10)},
    **{f"Numpad{n}": f"N{n}" for n in range(10)},
    **{f"F{n}": f"F{n}" for n in range(1, 13)},
    **{side + key: key for side in ("Left", "Right") for key in ("Shift", "Ctrl", "Alt", "Meta")},
    "Blank": "", "Escape": "Esc", "Tab": "Tab", "CapsLock": "Caps", "Insert": "Ins", "Delete": "Del", "Home": "Home",
    "End": "End", "PageUp": "PgUp", "PageDown": "PgDn", "Minus": "-", "Equal": "=", "LeftBracket": "[", "RightBracket": "]",
    "Backslash": "\\", "Semicolon": ";", "Quote": "'", "Backquote": "`", "Comma": ",", "Period": ".", "Slash": "/",
    "NumpadPlus": "N+", "NumpadMinus": "N-", "NumpadMultiply": "N*", "NumpadDivide": "N/", "NumpadPeriod": "N.",
}

KEY_DRAWINGS = {
    "Space": "M18 28v8h28v-8",
    "Enter": "M44 18v14H20M27 24l-8 8 8 8",
    "NumpadEnter": "M44 18v14H20M27 24l-8 8 8 8",
    "Backspace": "M25 20h22v19H25l-9-9.5zM31 26l8 7M39 26l-8 7",
}

FACE_BUTTONS = {"South": ("A", "green"), "East": ("B", "red"), "West": ("X", "blue"), "North": ("Y", "mustard")}

CAP = '<rect x="4" y="9" width="56" height="52" rx="13" fill="@paperDark"/><rect x="4" y="4" width="56" height="50" rx="13" fill="@white"/>'


def label(text, centre_y=29, colour="ink", largest=32):
    size = min(largest, {0: 32, 1: 32, 2: 26, 3: 22, 4: 17}.get(len(text), 16))
    return (f'<text x="32" y="{centre_y + size * 0.36}" font-family="Shantell Sans" font-weight="bold" font-size="{size}" '
            f'text-anchor="middle" fill="@{colour}" stroke="none">{text}</text>')


def turned(drawing, direction, centre_y):
    return f'<g transform="rotate({ARROW_TURNS[direction]} 32 {centre_y})">{drawing}</g>'


def stick(side):
    return '<circle cx="32" cy="32" r="26" fill="@paperDark"/><circle cx="32" cy="32" r="17" fill="@white"/>' + label(side[0], 32, largest=22)


def drawings():
    for name, text in KEY_LABELS.items():
        yield f"Key{name}", CAP + label(text)
    for name, path in KEY_DRAWINGS.items():
        yield f"Key{name}", f'{CAP}<path d="{path}" stroke-width="4"/>'
    for direction in ARROW_TURNS:
        yield f"Key{direction}Arrow", CAP + turned('<path d="M32 41V18M22 27l10-10 10 10" stroke-width="4.5"/>', direction, 29)
    for name, (letter, colour) in FACE_BUTTONS.items():
        yield f"Pad{name}", f'<circle cx="32" cy="32" r="27" fill="@{colour}"/>' + label(letter, 32, "white")
    for side in ("Left", "Right"):
        yield f"Pad{side}Shoulder", '<path d="M4 47V30q0-14 14-14h28q14 0 14 14v17z" fill="@white"/>' + label(side[0] + "B", 32, largest=23)
        yield f"Pad{side}Trigger", '<path d="M10 57V26q0-20 22-20t22 20v31z" fill="@white"/>' + label(side[0] + "T", 35, largest=23)
        yield f"Pad{side}Stick", stick(side)
        yield f"Pad{side}StickPress", '<circle cx="32" cy="32" r="26" fill="@white"/>' + label(side[0] + "3", 32, largest=24)
        for direction in ARROW_TURNS:
            yield f"Pad{side}Stick{direction}", stick(side) + turned('<path d="M21 15L32 2l11 13z" fill="@accent"/>', direction, 32)


def symbols():
    return "".join(f'<symbol id="{name}" viewBox="0 0 64 64">{drawing}</symbol>' for name, drawing in drawings())
