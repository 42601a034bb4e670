"""A small synthesiser: sources, filters and a mixer over lists of samples.

Times are seconds and frequencies hertz. Wherever a parameter is a *curve*, it takes a number, or a list of numbers
that are spread evenly over the sound and joined by straight lines.
"""

import math
import random

RATE = 44100
TAU = 2 * math.pi

# The first three formants of a throat of ordinary size.
VOWELS = {
    "a": (760, 1200, 2550),
    "e": (540, 1800, 2500),
    "i": (310, 2200, 2950),
    "o": (500, 860, 2450),
    "u": (320, 760, 2300),
}


def frames(seconds):
    return round(seconds * RATE)


def sample_curve(curve, count):
    if not isinstance(curve, list):
        return [curve] * count
    positions = (i * (len(curve) - 1) / count for i in range(count))
    return [curve[int(p)] + (curve[int(p) + 1] - curve[int(p)]) * (p % 1) for p in positions]


class Sound:
    """Mono samples. Every operation returns a new sound."""

    def __init__(self, samples):
        self.samples = list(samples)

    def peak(self):
        return max(map(abs, self.samples))

    def shape(self, curve):
        """Scales the volume by a curve."""
        return Sound(s * g for s, g in zip(self.samples, sample_curve(curve, len(self.samples))))

    def normalised(self):
        return self.shape(1 / self.peak())

    def fade(self, attack, release):
        last = len(self.samples) - 1
        rise, fall = frames(attack), frames(release)
        return Sound(s * min(1, i / rise, (last - i) / fall) for i, s in enumerate(self.samples))

    def struck(self, attack=0.001):
        """Dies away like something hit, by 50 dB over its length."""
        count = len(self.samples)
        return Sound(s * 10 ** (-2.5 * i / count) for i, s in enumerate(self.samples)).fade(attack, 0.002)

    def flutter(self, rate, depth):
        """Pulses the volume at a rate (a curve): motors, rattles and rolled r's."""
        pulses = tone(len(self.samples) / RATE, rate).samples
        return Sound(s * (1 - depth * (0.5 + 0.5 * p)) for s, p in zip(self.samples, pulses))

    def drive(self, amount):
        """Saturates softly, which adds grit and body."""
        return Sound(math.tanh(s * amount) for s in self.normalised().samples)

    def low(self, cutoff, q=0.7):
        return Sound(low for low, _, _ in self._filter(cutoff, q))

    def band(self, centre, q=2):
        return Sound(band for _, band, _ in self._filter(centre, q))

    def high(self, cutoff, q=0.7):
        return Sound(high for _, _, high in self._filter(cutoff, q))

    def room(self, tail, wet):
        """Adds a dull reverberation that lasts `tail` longer than the sound."""
        dry = self.samples + [0.0] * frames(tail)
        echoes = [0.0] * len(dry)
        for delay in (743, 1051, 1277, 1493, 1811, 2089):
            feedback = 10 ** (-2.5 * delay / frames(tail))
            line = [0.0] * len(dry)
            for i in range(delay, len(dry)):
                line[i] = (dry[i - delay] + line[i - delay]) * feedback
                echoes[i] += line[i]
        return mix((0, 1, Sound(dry)), (0, wet, Sound(echoes).low(3200)))

    def _filter(self, frequency, q):
        """Yields the low, band and high outputs of a state-variable filter, which stays stable when swept."""
        first = second = 0.0
        for sample, hertz in zip(self.samples, sample_curve(frequency, len(self.samples))):
            g = math.tan(math.pi * hertz / RATE)
            band = (first + g * (sample - second)) / (1 + g * (g + 1 / q))
            low = second + g * band
            first, second = 2 * band - first, 2 * low - second
            yield low, band / q, sample - band / q - low


def mix(*layers):
    """Adds up layers of (start, peak level, sound)."""
    total = [0.0] * max(frames(start) + len(sound.samples) for start, _, sound in layers)
    for start, level, sound in layers:
        gain = level / sound.peak()
        for i, sample in enumerate(sound.samples, frames(start)):
            total[i] += sample * gain
    return Sound(total)


def noise(seconds):
    return Sound(random.uniform(-1, 1) for _ in range(frames(seconds)))


def grit(seconds, grains_per_second):
    """Scattered clicks: gravel, crumbs and sparks once filtered."""
    chance = grains_per_second / RATE
    return Sound(random.uniform(-1, 1) if random.random() < chance else 0.0 for _ in range(frames(seconds)))


def _cycle(seconds, pitch, jitter):
    """Yields an oscillator's phase (0 to 1) and step. Jitter detunes each period at random."""
    phase, detune = 0.0, 1.0
    for hertz in sample_curve(pitch, frames(seconds)):
        step = hertz * detune / RATE
        yield phase, step
        phase += step
        if phase >= 1:
            phase -= 1
            detune = 1 + random.uniform(-jitter, jitter)


def tone(seconds, pitch):
    return Sound(math.sin(TAU * phase) for phase, _ in _cycle(seconds, pitch, 0))


def buzz(seconds, pitch, jitter=0.0):
    """A sawtooth whose edge is rounded against aliasing."""

    def saw(phase, step):
        if phase < step:
            return 2 * phase - 1 + (1 - phase / step) ** 2
        if phase > 1 - step:
            return 2 * phase - 1 - (1 - (1 - phase) / step) ** 2
        return 2 * phase - 1

    return Sound(saw(phase, step) for phase, step in _cycle(seconds, pitch, jitter))


def ring(seconds, *partials):
    """A struck object. Each further partial is quieter and shorter than the one before."""
    return mix(*((0, 0.75**i, tone(seconds * 0.8**i, hertz).struck()) for i, hertz in enumerate(partials)))


def voice(seconds, pitch, vowels, size=1.0, rasp=0.02, breath=0.15):
    """A throat that glides through the vowels. A size above 1 is a bigger creature."""
    source = mix((0, 1, buzz(seconds, pitch, rasp)), (0, breath, noise(seconds)))
    glide = vowels if len(vowels) > 1 else vowels * 2
    formants = [source.band([VOWELS[vowel][i] / size for vowel in glide], q) for i, q in enumerate((5, 7, 9))]
    return mix(*((0, level, formant) for level, formant in zip((1, 0.6, 0.22), formants)))
