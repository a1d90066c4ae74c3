"""The game's tunes.

A melody is written in quavers, a bar between each "|": a note starts, "-" holds it and "." rests. A pattern is played in every bar,
and names the tones of that bar's chord: 1, 3, 5, 8 and 10 from the root, or "x" for the whole chord.
"""

from dataclasses import dataclass

import numpy as np

from .synth import (
    add_to_loop, bass, brass, guitar, hertz, key_number, marimba, music_box, piano, reed, reverb, rng, samples, shaker, strings, thud,
    whistle, woodblock)

DRUMS = {"k": thud, "s": shaker, "w": woodblock}


def notes_of(steps):
    """Gives (first step, token, length in steps)."""
    for index, token in enumerate(steps):
        if token not in "-.":
            held = next((n for n, later in enumerate(steps[index + 1:]) if later != "-"), len(steps) - index - 1)
            yield index, token, held + 1


def chord_tones(chord, octave):
    is_minor = chord.endswith("m")
    root = key_number(f"{chord.removesuffix('m')}{octave}")
    root -= 12 if root % 12 > 7 else 0
    third = root + (3 if is_minor else 4)
    return {"1": [root], "3": [third], "5": [root + 7], "8": [root + 12], "10": [third + 12], "x": [third, root + 7, root + 12]}


@dataclass
class Tune:
    tempo: int
    chords: str
    quavers: int = 8
    swing: float = 0.0

    def __post_init__(self):
        self.step = 30 / self.tempo
        self.bars = self.chords.split()
        self.loop = np.zeros((samples(self.step * self.quavers * len(self.bars)), 2))

    def strike(self, index, signal, level, pan, delay=0.0):
        start = (index + self.swing * (index % 2)) * self.step + delay + rng.uniform(0, 0.008)
        accent = 1.0 if index % self.quavers == 0 else rng.uniform(0.78, 0.92)
        add_to_loop(self.loop, start, signal * level * accent, pan)

    def melody(self, instrument, text, level=1.0, pan=0.1, transpose=0, from_bar=0):
        bars = [bar.split() for bar in text.split("|")]
        if any(len(bar) != self.quavers for bar in bars):
            raise ValueError(f"Every bar needs {self.quavers} quavers: {text}")

        for index, note, length in notes_of(sum(bars, [])):
            tone = instrument(hertz(key_number(note) + transpose), length * self.step)
            self.strike(from_bar * self.quavers + index, tone, level, pan)
        return self

    def pattern(self, instrument, text, octave, level=0.5, pan=-0.3):
        for bar, chord in enumerate(self.bars):
            for index, token, length in notes_of(text.split()):
                for strum, tone in enumerate(chord_tones(chord, octave)[token]):
                    self.strike(bar * self.quavers + index, instrument(hertz(tone), length * self.step), level, pan, strum * 0.014)
        return self

    def drums(self, text, level=0.6):
        for bar in range(len(self.bars)):
            for index, token, _ in notes_of(text.split()):
                self.strike(bar * self.quavers + index, DRUMS[token](), level, 0.3)
        return self

    def finish(self, room=0.3):
        return reverb(self.loop, room, seconds=2.0, is_loop=True)


THEME_CHORDS = "G Em C D G Em Am D  C G Am Em C G D G"
THEME_CALL = ("D5 - B4 D5 G5 - | E5 - - B4 - - | C5 - E5 G5 - E5 | D5 - - - . . |"
              "D5 - B4 D5 G5 - | B5 - A5 G5 - E5 | C5 - E5 A5 - G5 | F#5 - - - . .")
THEME_ANSWER = ("G5 - E5 C5 - E5 | D5 - - B4 - . | C5 - A4 C5 E5 A5 | G5 - - E5 - . |"
                "E5 - G5 C6 - B5 | B5 - G5 D5 - B4 | A4 - D5 F#5 - A5 | G5 - - - . .")


def theme(tempo):
    return Tune(tempo, THEME_CHORDS, quavers=6).pattern(bass, "1 - - 5 - -", 2, 0.55, 0).pattern(guitar, "1 5 8 10 8 5", 3)


def menu():
    return theme(78).melody(music_box, THEME_CALL).melody(whistle, THEME_ANSWER, 0.8, from_bar=8).finish(0.4)


def credits():
    tune = theme(92).pattern(strings, "x - - - - -", 4, 0.5, 0.4).drums("k . s w . s", 0.5)
    return tune.melody(whistle, f"{THEME_CALL}|{THEME_ANSWER}").melody(marimba, f"{THEME_CALL}|{THEME_ANSWER}", 0.5, -0.4, -12).finish()


def memory():
    tune = Tune(62, THEME_CHORDS, quavers=6).pattern(strings, "x - - - - -", 3, 0.8).pattern(music_box, "1 . 5 . 8 .", 4, 0.35)
    return tune.melody(music_box, f"{THEME_CALL}|{THEME_ANSWER}", 0.8, transpose=12).finish(0.75)


def reflection_point():
    tune = Tune(84, "C F C G Am F Dm G  F C Dm Am F C G C")
    tune.pattern(piano, "1 - 5 - 8 10 - 5", 3, 0.5).pattern(bass, "1 - - - - - . .", 2, 0.4, 0)
    tune.melody(piano, "E5 - G5 - . E5 D5 C5 | A4 - - - . . C5 D5 | E5 - G5 - . A5 G5 E5 | D5 - - - . . . . |"
                       "C5 - E5 - . A5 G5 E5 | F5 - - C5 - - . . | D5 - F5 - A5 - G5 F5 | G5 - - - . . . .")
    return tune.melody(whistle, "A5 - - G5 F5 - C5 - | E5 - - - . . G5 - | F5 - - E5 D5 - A4 - | C5 - - - . . . . |"
                                "A4 - C5 - F5 - A5 - | G5 - - E5 C5 - - . | D5 - G5 - B4 - D5 - | C5 - - - - - . .", 0.7, from_bar=8).finish(0.4)


def campsite():
    tune = Tune(104, "D G D A D G A D  Bm G D A Bm G A D", swing=0.22)
    tune.pattern(guitar, "1 . x . 5 x . x", 3, 0.4).pattern(bass, "1 - . . 5 - . .", 2, 0.6, 0).drums("k . s s w . s s", 0.45)
    tune.melody(whistle, "F#5 - A5 - F#5 E5 D5 - | B4 - D5 - G5 - - . | F#5 - A5 - B5 A5 F#5 D5 | E5 - - - . . . . |"
                         "F#5 - A5 - F#5 E5 D5 - | B4 D5 G5 - B5 - A5 G5 | E5 - A5 - C#5 - E5 - | D5 - - - . . . .", 0.8)
    return tune.melody(marimba, "B4 . D5 F#5 . F#5 E5 D5 | D5 . B4 . G4 . . . | A4 . D5 F#5 . A5 G5 F#5 | E5 . C#5 . A4 . . . |"
                                "B4 . D5 F#5 . B5 A5 F#5 | G5 . D5 . B4 . D5 G5 | A5 . E5 . C#5 . E5 . | D5 . . A4 D5 . . .", from_bar=8).finish(0.22)


def castle():
    tune = Tune(88, "Dm C Dm Am F C Dm Dm  F G Dm Am F C Am Dm", quavers=6)
    tune.pattern(guitar, "1 . 5 x . 5", 3, 0.45).pattern(bass, "1 - - - - .", 2, 0.5, 0).drums("k . . w . w", 0.4)
    tune.melody(reed, "D4 - F4 A4 - A4 | G4 - E4 C4 - E4 | F4 G4 A4 D5 - C5 | A4 - - - . . |"
                      "A4 - C5 F5 - E5 | E5 D5 C5 G4 - E4 | F4 - A4 E4 - F4 | D4 - - - . .")
    return tune.melody(whistle, "C5 - F5 A5 - F5 | B5 - G5 D5 - . | F5 E5 D5 A5 - F5 | E5 - - - . . |"
                                "F5 - A5 C6 - A5 | G5 - E5 C5 - D5 | E5 - C5 A4 - C5 | D5 - - - . .", 0.7, from_bar=8).finish(0.45)


def caravan_park():
    tune = Tune(118, "F Dm Gm C F Dm C F  Bb F Gm C Bb F C F", swing=0.28)
    tune.pattern(guitar, ". . x . . . x x", 4, 0.28).pattern(bass, "1 . 3 . 5 . 3 .", 2, 0.6, 0).drums("k s w s k s w s", 0.4)
    tune.melody(marimba, "A4 C5 F5 . A5 . F5 . | D5 F5 . D5 A4 . . . | Bb4 D5 G5 . Bb5 . G5 . | E5 G5 . E5 C5 . . . |"
                         "A4 C5 F5 . A5 . C6 . | A5 F5 . D5 F5 . A5 . | G5 . E5 . C5 D5 E5 . | F5 . . C5 F5 . . .")
    return tune.melody(reed, "D5 - - F5 - D5 Bb4 - | C5 - - A4 - - . . | Bb4 - - D5 - Bb4 G4 - | C5 - - - . . . . |"
                             "D5 - - F5 - G5 F5 D5 | C5 - A4 - F4 - A4 - | G4 - C5 - E5 - G5 - | F5 - - - . . . .", 0.8, from_bar=8).finish(0.2)


def golf_course():
    tune = Tune(100, "A F#m Bm E A F#m D E  D C#m Bm A D C#m E A")
    tune.pattern(piano, "x . . x . . x .", 4, 0.24).pattern(bass, "1 - . 5 5 - . 1", 2, 0.55, 0).drums("k s s w s s w s", 0.35)
    tune.melody(whistle, "E5 - - C#5 - - E5 - | F#5 - - - . . A5 F#5 | D5 - - B4 - - D5 - | E5 - - - . . . . |"
                         "E5 - - A5 - - G#5 - | F#5 - - C#5 - - . . | D5 - F#5 - A5 - F#5 - | G#5 - - - . . . .", 0.7)
    return tune.melody(music_box, "A5 . F#5 . . D5 . F#5 | G#5 . E5 . . C#5 . . | F#5 . D5 . . B4 . D5 | E5 . C#5 . . . . . |"
                                  "D5 . F#5 . . A5 . B5 | G#5 . E5 . . C#5 . E5 | B4 . E5 . . G#5 . B5 | A5 . . . . . . .", from_bar=8).finish()


def rockpools():
    tune = Tune(74, "Em G D Em C G Am D  G D Em C G Am D Em", quavers=6)
    tune.pattern(marimba, "1 5 8 10 8 5", 3, 0.45).pattern(bass, "1 - - - - -", 2, 0.5, 0).pattern(strings, "x - - - - -", 3, 0.45, 0.4)
    tune.melody(reed, "B4 - E5 E5 - F#5 | G5 - D5 B4 - . | A4 - D5 F#5 - D5 | E5 - - - . . |"
                      "E5 - G5 E5 - C5 | D5 - B4 G4 - B4 | C5 - E5 A4 - C5 | D5 - - - . .", 0.75)
    return tune.melody(guitar, "G5 - - D5 - B4 | A4 - D5 F#5 - - | G5 - E5 B4 - E5 | E5 - - - . . |"
                               "B5 - G5 D5 - G5 | A5 - E5 C5 - E5 | F#5 - D5 A4 - D5 | E5 - - - . .", 1.1, from_bar=8).finish(0.45)


MOUNTAIN_CHORDS = "Em C G D Em C Am D  C G Am Em C G D G"


def mountain():
    tune = Tune(66, MOUNTAIN_CHORDS, quavers=6)
    tune.pattern(strings, "x - - - - -", 3, 0.9).pattern(piano, "1 - 5 - 10 -", 3, 0.45).pattern(bass, "1 - - - - -", 2, 0.35, 0)
    tune.melody(music_box, "B5 - - G5 - - | E5 - - . . G5 | D6 - - B5 - - | A5 - - . . . | B5 - - E6 - - | C6 - - G5 - - | A5 - - C6 - E5 | F#5 - - . . .")
    return tune.melody(whistle, THEME_ANSWER, 0.75, from_bar=8).finish(0.65)


# Above the snow line the mountain's tune gains a glitter and a high string. It is the same length, so that it can be laid on top.
def mountain_snow():
    tune = Tune(66, MOUNTAIN_CHORDS, quavers=6)
    tune.pattern(music_box, ". 8 . 10 . 8", 5, 0.35, 0.5).pattern(strings, "x - - - - -", 4, 0.4, -0.4)
    return tune.finish(0.8)


def chase():
    tune = Tune(138, "Am Am F E Am Am Dm E  F G Am Am F Dm E E")
    tune.pattern(bass, "1 . 5 . 1 . 5 .", 2, 0.7, 0).pattern(guitar, ". x . x . x . x", 3, 0.25).drums("k s w s k s w w", 0.45)
    tune.melody(marimba, "A4 . C5 . E5 . D#5 E5 | . . C5 . A4 . . . | A4 . C5 . F5 . E5 F5 | E5 . B4 . G#4 . . . |"
                         "A4 . C5 . E5 . G#5 A5 | . . E5 . C5 . . . | D5 . F5 . A5 . F5 D5 | E5 . G#5 . B5 . . .")
    return tune.melody(reed, "C5 - . C5 A4 - F4 - | D5 - . D5 B4 - G4 - | E5 - . E5 C5 - A4 - | E5 - - - . . . . |"
                             "F5 - . F5 C5 - A4 - | F5 - . F5 D5 - A4 - | G#4 . B4 . E5 . D5 . | B4 . G#4 . E4 . . .", 0.8, from_bar=8).finish(0.25)


def minigame():
    tune = Tune(112, "C Am F G C Am G C  F Em Dm C F Em G G", swing=0.15)
    tune.pattern(bass, "1 . . 5 1 . 5 .", 2, 0.6, 0).pattern(guitar, ". . x . . . x .", 3, 0.35).drums("k . s . w . s s", 0.4)
    tune.melody(marimba, "G4 . C5 . E5 . . G5 | E5 . C5 . A4 . . . | A4 . C5 . F5 . . A5 | G5 . D5 . B4 . . . |"
                         "G4 . C5 . E5 . . G5 | A5 . E5 . C5 . . E5 | D5 . G5 . B4 . D5 . | C5 . . . . . . .")
    return tune.melody(music_box, "A5 . . F5 . . C5 . | G5 . . E5 . . B4 . | F5 . . D5 . . A4 . | E5 . . . . . . . |"
                                  "A5 . . C6 . . A5 . | G5 . . B5 . . G5 . | D5 . G5 . B5 . A5 . | G5 . . . . . . .", 0.8, from_bar=8).finish(0.2)


def band_part(play):
    return lambda: play(Tune(112, "Bb Bb Eb Bb Cm Bb F Bb")).finish(0.2)


MARCH = ("F4 - Bb4 C5 D5 - Bb4 - | F5 - - D5 Bb4 - . . | G5 - Eb5 - Bb4 - Eb5 G5 | F5 - - - . . D5 - |"
         "Eb5 - C5 - G4 - C5 Eb5 | D5 - Bb4 - F4 - Bb4 D5 | C5 - F5 - A4 - C5 - | Bb4 - - - . . . .")

TUNES = {
    "Menu": menu, "Credits": credits, "Memory": memory, "Chase": chase, "Minigame": minigame, "ReflectionPoint": reflection_point,
    "Campsite": campsite, "Castle": castle, "CaravanPark": caravan_park, "GolfCourse": golf_course, "Rockpools": rockpools,
    "Mountain": mountain, "MountainSnow": mountain_snow,
    "BandDrum": band_part(lambda tune: tune.drums("k . w w k . w s", 1)),
    "BandTuba": band_part(lambda tune: tune.pattern(brass, "1 - . . 5 - . .", 2, 1, 0)),
    "BandHorn": band_part(lambda tune: tune.pattern(brass, ". . x . . . x x", 3, 1, -0.4)),
    "BandTrombone": band_part(lambda tune: tune.pattern(brass, "8 - - - 5 - 3 -", 3, 1, 0.4)),
    "BandCornet": band_part(lambda tune: tune.melody(brass, MARCH)),
}
