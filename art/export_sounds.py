#!/usr/bin/env python3
"""Synthesises the sounds of art/sounds as Ogg files under content/Sounds.

Files are levelled alike; how loud each is in the game is set by its sound event. Needs numpy and oggenc (Debian: python3-numpy,
vorbis-tools). Usage: export_sounds.py [name prefix ...]
"""

import subprocess
import sys
from pathlib import Path

import numpy as np

from sounds import ambience, effects, music, synth

SOUNDS = Path(__file__).resolve().parent.parent / "content" / "Sounds"
PEAK = 0.7
LOOP_LOUDNESS = 0.11


def levelled(signal, is_loop):
    gain = PEAK / np.abs(signal).max()
    if is_loop:
        return signal * min(gain, LOOP_LOUDNESS / signal.std())

    audible = np.flatnonzero(np.abs(signal) * gain > 0.002)
    return synth.shaped(signal[:audible[-1]] * gain, attack=0.0005, release=0.005)


def export(name, make, is_loop):
    synth.reseed(name)
    signal = levelled(make(), is_loop)
    path = SOUNDS / f"{name}.ogg"
    path.parent.mkdir(parents=True, exist_ok=True)
    command = ["oggenc", "--quiet", "--raw", f"--raw-chan={signal.ndim}", f"--raw-rate={synth.RATE}", "--quality=2", "--serial=1"]
    subprocess.run([*command, "--output", path, "-"], input=(signal * 32767).astype("<i2").tobytes(), check=True)


def main():
    wanted = tuple(sys.argv[1:]) or ("",)
    for folder, sounds, is_loop in [("Music/", music.TUNES, True), ("Loops/", ambience.LOOPS, True), ("", effects.EFFECTS, False)]:
        for name, make in sounds.items():
            if (folder + name).startswith(wanted):
                export(folder + name, make, is_loop)


if __name__ == "__main__":
    main()
