"""One-shot sounds: the interface, rewards, the player, the world and the voices."""

from functools import partial

import numpy as np

from .synth import (
    band, brass, contour, glide, hertz, marimba, mix, music_box, noise, reverb, rng, shaped, struck, thud, times, voiced, whistle, woodblock)

VOWELS = [(730, 1150), (530, 1800), (330, 2200), (520, 880), (350, 900), (620, 1350)]

# Pitch in hertz, syllables a second, and how far the pitch wanders.
VOICES = {
    "Tobbin": (185, 10, 0.1), "Child": (340, 11.5, 0.2), "Odile": (250, 8.5, 0.3), "Low": (105, 7.5, 0.16), "Mid": (150, 9.5, 0.2),
    "High": (290, 10.5, 0.2), "Gloomy": (135, 7, 0.04),
}
MUMBLE_SYLLABLES = {"Short1": 3, "Short2": 4, "Long1": 8, "Long2": 10}


def run(instrument, notes, gap, room=0.25, hold=0.3):
    return reverb(mix(*[(n * gap, instrument(hertz(note), hold)) for n, note in enumerate(notes.split()) if note != "."]), room, 0.9)


def swish(seconds, low, high):
    return noise(seconds, low, high) * contour(seconds, 0, 0.4, 1, 0.35, 0.1, 0)


def tap(low, high, decay):
    return shaped(noise(0.22, low, high), 0.003, decay=decay)


def crunch(low, high, grains, seconds=0.1):
    return mix(*[(rng.uniform(0, seconds), tap(low, high, 70) * rng.uniform(0.3, 1)) for _ in range(grains)])


def clang(frequency):
    return struck(frequency, 0.7, [(1, 1, 8), (2.76, 0.6, 12), (5.4, 0.3, 20)], 0.001)


def cry(seconds, pitches, formants, rasp=0.1):
    return shaped(voiced(contour(seconds, *pitches), formants, 260) + rasp * noise(seconds, 500, 2200), 0.012, seconds / 2)


def mumble(voice, count):
    pitch, pace, wander = VOICES[voice]
    size = (pitch / 170) ** 0.25
    parts, start = [], 0.0
    for n in range(count):
        seconds = rng.uniform(0.8, 1.25) / pace * (1.6 if n == count - 1 else 1)
        tone = pitch * (1 + wander * rng.uniform(-0.6, 1)) * (1.06 - 0.12 * n / count)
        formants = [contour(seconds, 0.6 * formant, formant, formant, 0.8 * formant) * size for formant in VOWELS[rng.integers(len(VOWELS))]]
        parts.append((start, shaped(voiced(contour(seconds, tone, tone * 1.04, tone * 0.95), formants), 0.018, 0.04)))
        start += seconds + rng.choice([0, 0, 0.03])
    return band(mix(*parts), 80, 2400)


def rumble(seconds):
    return shaped(noise(seconds, 50, 420) * (1 + 0.5 * np.sin(2 * np.pi * 13 * times(seconds))), 0.06, 0.2)


STEPS = {
    "Grass": lambda: mix((0, 0.5 * crunch(900, 3800, 5, 0.07)), (0, 0.6 * tap(60, 240, 35))),
    "Dirt": lambda: mix((0, 0.4 * crunch(500, 2000, 3, 0.04)), (0, tap(80, 380, 40))),
    "Stone": lambda: mix((0, 0.6 * tap(900, 3000, 85)), (0, tap(140, 520, 60))),
    "Wood": lambda: mix((0, 2 * woodblock(rng.uniform(170, 215))), (0, 0.3 * tap(400, 1600, 70))),
    "Sand": lambda: swish(0.17, 600, 3000),
    "Snow": lambda: crunch(350, 1700, 12, 0.13),
    "Water": lambda: mix((0, swish(0.2, 800, 4000)), (0.04, 0.4 * glide(0.08, 500, rng.uniform(900, 1300), decay=30))),
}

EFFECTS = {
    "UI/Select": lambda: woodblock(1050),
    "UI/Confirm": lambda: run(marimba, "G5 D6", 0.06, 0.1),
    "UI/Back": lambda: run(marimba, "D5 G4", 0.06, 0.1),
    "UI/Refuse": lambda: run(marimba, "D#4 D4", 0.1, 0.05),
    "UI/Toggle": lambda: mix((0, woodblock(700)), (0.045, woodblock(1100))),
    "UI/Page": lambda: mix((0, swish(0.24, 1400, 6000)), (0.19, 0.5 * tap(300, 1500, 50))),
    "UI/Open": lambda: mix((0, swish(0.22, 600, 3500)), (0.08, 0.9 * run(marimba, "G4 B4 D5", 0.045))),
    "UI/Close": lambda: mix((0, swish(0.16, 600, 3000)), (0.12, 1.5 * tap(90, 500, 35))),
    "UI/Toast": lambda: run(music_box, "D6 G6", 0.09),
    "UI/Pop": lambda: glide(0.09, 380, 900, decay=28),
    "UI/Scribble": lambda: mix(*[(n * 0.085, swish(0.09, 1800 + 700 * (n % 2), 6000)) for n in range(5)]),
    "Rewards/Droplet": lambda: mix((0, glide(0.1, 520, 1400, decay=22)), (0.06, 0.8 * run(music_box, "G6", 0))),
    "Rewards/Item": lambda: run(marimba, "G4 B4 D5 G5", 0.07),
    "Rewards/Objective": lambda: run(music_box, "B5 D6 G6", 0.09),
    "Rewards/QuestStart": lambda: run(whistle, "D5 G5 A5", 0.13, hold=0.12),
    "Rewards/QuestComplete": lambda: mix((0, run(brass, "D4 G4 B4 D5 . B4", 0.12, hold=0.12)), (0.72, run(brass, "G4 B4 D5 G5", 0.01, hold=0.8))),
    "Rewards/Ceremony": lambda: mix((0, run(music_box, "G4 B4 D5 G5 B5 D6 G6", 0.07, 0.5)), (0.5, run(brass, "G3 D4 B4 G5", 0.01, hold=1.2))),
    "Rewards/Memory": lambda: run(music_box, "D6 . B5 D6 G6 . E6 . . B6", 0.13, 0.9),
    "Rewards/AreaTitle": lambda: run(music_box, "G5 D6 . B5", 0.16, 0.6),
    "Rewards/Pass": lambda: run(marimba, "C5 E5 G5 C6", 0.05),
    "Rewards/Fail": lambda: run(brass, "E3 D#3 D3", 0.18, hold=0.2),
    "Player/Jump": lambda: mix((0, swish(0.25, 400, 2000)), (0, 0.4 * glide(0.16, 240, 520, decay=10))),
    "Player/Land": lambda: mix((0, thud()), (0, 0.25 * crunch(500, 2400, 5))),
    "Player/Climb": lambda: mix((0, crunch(300, 1800, 6, 0.12)), (0.1, swish(0.2, 500, 2200))),
    "Player/Fall": lambda: shaped(glide(0.6, 1100, 800, 420), 0.05, 0.2),
    "Player/Swing": lambda: swish(0.22, 500, 2600),
    "Player/Bounce": lambda: shaped(np.sin(2 * np.pi * 190 * times(0.5) + 5 * np.sin(2 * np.pi * 14 * times(0.5))), decay=8),
    "Player/Grab": lambda: mix((0, swish(0.12, 500, 2500)), (0.06, 0.7 * glide(0.08, 300, 620, decay=25))),
    "World/Knock": lambda: mix((0, 3 * woodblock(290)), (0, thud()), (0, 0.25 * clang(1150))),
    "World/Chop": lambda: mix((0, 3 * woodblock(380)), (0.01, 0.6 * crunch(700, 3500, 7))),
    "World/Dig": lambda: mix((0, crunch(400, 2600, 10, 0.16)), (0.2, 0.8 * swish(0.25, 300, 1600))),
    "World/Rustle": lambda: crunch(1300, 5500, 22, 0.35),
    "World/Splash": lambda: mix((0, shaped(noise(0.7, 500, 4200), 0.015, decay=7)), (0, 0.7 * glide(0.12, 250, 700, decay=18))),
    "World/Ignite": lambda: swish(0.9, 90, 900),
    "World/Clank": lambda: clang(420),
    "World/Unlock": lambda: mix((0, 0.4 * clang(1500)), (0.14, clang(900))),
    "World/Gate": lambda: mix((0, rumble(1.6)), *[(n * 0.14, 0.14 * clang(600)) for n in range(11)]),
    "World/Strain": lambda: shaped(glide(1.3, 180, 260, 420) * (0.7 + 0.3 * np.sin(2 * np.pi * 14 * times(1.3))), 0.05, 0.1),
    "World/Grind": lambda: rumble(0.8),
    "World/Whoosh": lambda: reverb(swish(0.9, 250, 1800), 0.4),
    "World/Bus": lambda: mix((0, 0.6 * rumble(2.4)), *[(start, cry(0.2, [330, 335], [700, 1400], 0)) for start in (0.3, 0.58)]),
    "World/Bark": lambda: mix(*[(start, cry(0.16, [330, 520, 400, 260], [680, 1350], 0.22)) for start in (0, 0.25)]),
    "World/Bleat": lambda: cry(0.7, [170, 205, 175, 200, 172, 196, 168, 188, 150], [750, 1650], 0.15),
    "World/Honk": lambda: mix(*[(start, cry(0.2, [310, 430, 440, 400], [1100, 2400])) for start in (0, 0.27)]),
    "World/Buzz": lambda: cry(1.0, [190, 215, 195, 225, 185], [600, 1500], 0),
    "World/WrongNote": lambda: mix((0, cry(0.2, [250, 330, 310], [500, 1300], 0.2)), (0.22, cry(0.7, [300, 270, 240, 150], [450, 1100], 0.2))),
    "World/Applause": lambda: reverb(crunch(900, 3800, 46, 1.3), 0.3),
    "World/Splutter": lambda: mix(*[(start, tap(50, 520, 22) * (1 - start * 0.7)) for start in (0, 0.07, 0.16, 0.28, 0.44, 0.66, 0.95)]),
    "World/ChimeCone": lambda: run(music_box, "G5 E5 C5 E5 G5 . A5 G5 E5 . D5 E5 C5", 0.19),
    "World/ChimeLolly": lambda: run(marimba, "C5 E5 G5 C6 . G5 C6 E6 . D6 E6 G6", 0.13),
    "World/ChimeSundae": lambda: run(music_box, "A5 . C6 B5 A5 . E5 . F5 E5 D5 . E5 . A4", 0.22),
    "World/Horn": lambda: run(brass, "Bb3", 0, hold=0.5),
}

EFFECTS |= {f"Steps/{surface}{n}": make for surface, make in STEPS.items() for n in (1, 2, 3)}
EFFECTS |= {f"Voices/{voice}{kind}": partial(mumble, voice, count) for voice in VOICES for kind, count in MUMBLE_SYLLABLES.items()}
