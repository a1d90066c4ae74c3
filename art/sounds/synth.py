"""A small synthesiser: signals are numpy arrays of samples, mono unless they have two columns."""

import re

import numpy as np

RATE = 44100
SEMITONES = dict(C=0, D=2, E=4, F=5, G=7, A=9, B=11)

rng = np.random.default_rng(0)


def reseed(name):
    """Makes each sound's noise depend on its name alone, so that exporting one never changes another."""
    rng.bit_generator.state = np.random.default_rng(list(name.encode())).bit_generator.state


def samples(seconds):
    return round(seconds * RATE)


def times(seconds):
    return np.arange(samples(seconds)) / RATE


def key_number(note):
    letter, accidental, octave = re.fullmatch(r"([A-G])([#b]?)(\d)", note).groups()
    return 12 * (int(octave) + 1) + SEMITONES[letter] + {"": 0, "#": 1, "b": -1}[accidental]


def hertz(note):
    return 440 * 2 ** (((key_number(note) if isinstance(note, str) else note) - 69) / 12)


def contour(seconds, *values):
    """The values spread evenly over the duration, joined by straight lines."""
    return np.interp(times(seconds), np.linspace(0, seconds, len(values)), values)


def phase(frequencies):
    return 2 * np.pi * np.cumsum(frequencies) / RATE


def shaped(signal, attack=0.004, release=0.02, decay=0.0):
    t = np.arange(len(signal)) / RATE
    return signal * np.minimum(1, t / attack) * np.minimum(1, t[::-1] / release) * np.exp(-decay * t)


def band(signal, low, high):
    """Filters in the frequency domain, which treats the signal as a loop."""
    f = np.fft.rfftfreq(len(signal), 1 / RATE) + 1e-6
    return np.fft.irfft(np.fft.rfft(signal) / ((1 + (low / f) ** 4) * (1 + (f / high) ** 4)), len(signal))


def noise(seconds, low, high):
    signal = band(rng.standard_normal(samples(seconds)), low, high)
    return signal / (3 * signal.std())


def glide(seconds, *frequencies, decay=0.0):
    return shaped(np.sin(phase(contour(seconds, *frequencies))), decay=decay)


def mix(*parts):
    """Sums (start in seconds, signal) pairs."""
    result = np.zeros(max(samples(start) + len(signal) for start, signal in parts))
    for start, signal in parts:
        result[samples(start):samples(start) + len(signal)] += signal
    return result


def add_to_loop(loop, start, signal, pan=0.0):
    """Adds a mono signal to a stereo loop; what runs past the end comes round to the start."""
    places = (samples(start) + np.arange(len(signal))) % len(loop)
    angle = (pan + 1) * np.pi / 4
    loop[places] += np.outer(signal, [np.cos(angle), np.sin(angle)])


def reverb(signal, amount, seconds=1.6, is_loop=False):
    if signal.ndim == 2:
        return np.column_stack([reverb(channel, amount, seconds, is_loop) for channel in signal.T])

    tail = shaped(noise(seconds, 250, 4200), attack=0.02, decay=6 / seconds)
    dry = signal if is_loop else np.pad(signal, (0, len(tail)))
    wet = np.fft.irfft(np.fft.rfft(dry) * np.fft.rfft(tail / np.linalg.norm(tail), len(dry)), len(dry))
    return dry + amount * wet


def struck(frequency, seconds, partials, attack=0.003):
    """A sum of (ratio, level, decay) partials."""
    t = times(seconds)
    audible = [partial for partial in partials if partial[0] * frequency < 12000]
    return shaped(sum(level * np.sin(2 * np.pi * ratio * frequency * t) * np.exp(-decay * t) for ratio, level, decay in audible), attack, 0.08)


def blown(frequency, seconds, levels, attack, vibrato, release=0.09):
    t = times(seconds + release)
    angle = phase(frequency * (1 + vibrato * np.minimum(1, t / 0.5) * np.sin(2 * np.pi * 5.2 * t)))
    swell = np.minimum(1, t / attack)
    return shaped(sum(level * swell ** n * np.sin((n + 1) * angle) for n, level in enumerate(levels)), attack, release, decay=0.3)


def guitar(frequency, seconds):
    return 0.6 * struck(frequency, seconds + 0.5, [(n, abs(np.sin(n * 0.7)) / n ** 1.3, 2.5 + 1.6 * n) for n in range(1, 12)])


def piano(frequency, seconds):
    return 0.55 * struck(frequency, seconds + 0.7, [(n * (1 + 0.0002 * n * n), 1 / n ** 1.9, 1.3 + 0.8 * n) for n in range(1, 9)], 0.006)


def marimba(frequency, _seconds=0):
    return 0.7 * struck(frequency, 0.8, [(1, 1, 6.5), (3.98, 0.25, 22), (9.2, 0.06, 50)])


def music_box(frequency, _seconds=0):
    return 0.5 * struck(frequency, 1.8, [(1, 1, 2.6), (2, 0.16, 4), (3.01, 0.08, 7), (5.42, 0.06, 14)])


def bass(frequency, seconds):
    return 0.7 * struck(frequency, seconds + 0.1, [(1, 1, 2), (2, 0.45, 3.5), (3, 0.16, 6), (4, 0.06, 9)], 0.01)


def whistle(frequency, seconds):
    return 0.38 * blown(frequency, seconds, [1, 0.16, 0.08, 0.02], 0.045, 0.005)


def reed(frequency, seconds):
    return 0.3 * blown(frequency, seconds, [1, 0.1, 0.5, 0.08, 0.22, 0.04, 0.07], 0.035, 0.002)


def brass(frequency, seconds):
    return 0.24 * blown(frequency, seconds * 0.85, [1, 0.85, 0.65, 0.45, 0.3, 0.18, 0.1, 0.05], 0.04, 0.003, 0.06)


def strings(frequency, seconds):
    return 0.1 * sum(blown(frequency * detune, seconds, [1, 0.4, 0.2, 0.1], 0.5, 0.002, 0.7) for detune in (0.997, 1.003))


def shaker():
    return 0.1 * shaped(noise(0.09, 4500, 9000), attack=0.015, decay=38)


def thud():
    return 0.5 * glide(0.2, 130, 62, 50, 45, decay=16)


def woodblock(frequency=820):
    return 0.3 * struck(frequency, 0.14, [(1, 1, 45), (2.4, 0.4, 70)], 0.001)


def voiced(pitches, formants, width=130):
    """A voice whose harmonics are weighted by their distance from the formants, which may move too."""
    angle = phase(pitches)
    return sum(
        np.sin(n * angle) / n * (0.12 / n + sum(1 / (1 + ((n * pitches - formant) / width) ** 2) for formant in formants))
        for n in range(1, 24))
