"""Background loops. Everything in them is periodic in the loop's length, so they have no seam."""

import numpy as np

from .synth import add_to_loop, contour, glide, mix, noise, reverb, rng, shaped, times, voiced

LENGTH = 24


def bed(low, high, swells, depth, seconds=LENGTH):
    turn = 2 * np.pi * times(seconds) / seconds
    return np.column_stack([
        noise(seconds, low, high) * (1 + depth * (0.7 * np.sin(swells * turn + lag) + 0.3 * np.sin((2 * swells + 1) * turn)))
        for lag in (0, 0.6)])


def scatter(loop, count, make, level, seconds=LENGTH):
    for _ in range(count):
        add_to_loop(loop, rng.uniform(0, seconds), make() * level * rng.uniform(0.35, 1), rng.uniform(-0.9, 0.9))
    return loop


def birdsong():
    pitch, gap = rng.uniform(2400, 3900), rng.uniform(0.1, 0.17)
    bend = rng.uniform(0.75, 1.3, 3)
    return mix(*[(n * gap, shaped(glide(gap * 0.7, *(pitch * bend * rng.uniform(0.95, 1.05))), 0.015, 0.03)) for n in range(rng.integers(2, 6))])


def gull():
    return mix(*[(n * 0.34, shaped(voiced(contour(0.28, 900, 1250, 1050, 820), [1800], 500), 0.03, 0.12)) for n in range(rng.integers(1, 4))])


def bubble():
    pitch = rng.uniform(450, 1300)
    return glide(0.07, pitch, pitch * 1.7, decay=45)


def crackle():
    return shaped(noise(0.02, 1200, 5000), 0.0005, 0.005, decay=220)


def engine():
    putter = 0.6 + 0.4 * np.sin(2 * np.pi * 17 * times(4))
    drone = sum(np.sin(2 * np.pi * 68 * n * times(4) + n) / n for n in range(1, 9))
    return putter * (drone + 0.8 * noise(4, 150, 1200))


def sewing():
    return noise(2, 700, 3200) * np.exp(-9 * (times(2) * 11 % 1)) + 0.15 * np.sin(2 * np.pi * 132 * times(2))


LOOPS = {
    "Meadow": lambda: reverb(scatter(0.25 * bed(150, 800, 2, 0.5), 15, birdsong, 0.22), 0.3, is_loop=True),
    "Wind": lambda: bed(140, 520, 3, 0.7) + 0.2 * bed(700, 1100, 2, 0.9),
    "Shore": lambda: scatter(bed(90, 600, 4, 0.6) + 0.35 * bed(900, 3800, 4, 0.95), 3, gull, 0.25),
    "Cellar": lambda: reverb(scatter(0.3 * bed(40, 170, 1, 0.3), 14, bubble, 0.6), 0.9, 2.5, is_loop=True),
    "Stream": lambda: scatter(0.3 * bed(500, 2600, 3, 0.2, 8), 260, bubble, 0.3, 8).mean(axis=1),
    "Campfire": lambda: scatter(0.3 * bed(60, 380, 3, 0.3, 8), 70, crackle, 0.9, 8).mean(axis=1),
    "Sizzle": lambda: scatter(0.3 * bed(3000, 8000, 5, 0.2, 4), 120, crackle, 0.6, 4).mean(axis=1),
    "Mower": engine,
    "Sewing": sewing,
}
