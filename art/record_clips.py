#!/usr/bin/env python3
"""Records the clips of the first-run pages from the game itself. Needs ImageMagick and a built Quillmoor.Tools."""

import subprocess
import sys
import tempfile
from pathlib import Path

ROOT = Path(__file__).resolve().parent.parent
PARTS = ROOT / "tests/playthroughs/parts"
OUT = ROOT / "content/UI/MainMenu"
TOOL = sys.argv[1:] or ["dotnet", "run", "--project", str(ROOT / "tools/Quillmoor.Tools"), "--"]

FRAMES = 24
GAME_FRAMES_PER_SHOT = 5
CLOSE, WHOLE = "640x360+320+170", "1280x720+0+0"
RUN = {"before": "hold d\nwait 0.4", "after": "release d\nwait 1.5"}
PAUSE = {"at": {4: "hold escape", 5: "release escape", 17: "hold escape", 18: "release escape"}, "crop": WHOLE, "still": 12}

# Each sitting answers the three pages one way, and records the three clips for those answers.
SITTINGS = [
    {"Steady": RUN, "Still": {}, "Lively": PAUSE},
    {"Brisk": RUN, "Swaying": {"speed": 5}, "Instant": PAUSE},
]


def script(sitting, side):
    lines = [f"include {PARTS}/title.play", "wait 1.5", "do Back", "wait 1.5"]
    for _ in sitting:
        lines += ["flick right"] * side + ["do Confirm", "wait 0.5"]
    lines += ["do Confirm", "wait 3", f"include {PARTS}/enter-world.play", "wait 8"]
    for name, clip in sitting.items():
        gap = GAME_FRAMES_PER_SHOT * clip.get("speed", 1) - 1
        lines.append(clip.get("before", ""))
        for frame in range(FRAMES):
            lines += [clip.get("at", {}).get(frame, ""), f"shot {name}{frame:02}", f"wait {gap} frames"]
        lines.append(clip.get("after", ""))
    return "\n".join(lines)


def jpeg(shot, crop):
    command = ["convert", shot, "-crop", crop, "-resize", "448x252", "-strip", "-quality", "62", "jpg:-"]
    return subprocess.run(command, check=True, capture_output=True).stdout


for side, sitting in enumerate(SITTINGS):
    with tempfile.TemporaryDirectory() as folder:
        play = Path(folder, "record.play")
        play.write_text(script(sitting, side))
        subprocess.run([*TOOL, "play", play, "--shots", folder], check=True)
        for name, clip in sitting.items():
            frames = [jpeg(f"{folder}/{name}{frame:02}.png", clip.get("crop", CLOSE)) for frame in range(FRAMES)]
            (OUT / f"Clips/{name}.mjpeg").write_bytes(b"".join(frames))
            (OUT / f"Stills/{name}.jpg").write_bytes(frames[clip.get("still", 0)])
