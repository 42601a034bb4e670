"""The recipe of every sound effect. Layers are (start, peak level, sound)."""

import random

from synth import buzz, grit, mix, noise, ring, tone, voice

EFFECTS = {}


def effect(loudness, name=None):
    """Registers a recipe. Loudness is the RMS of its loudest tenth of a second, in dB below full scale."""

    def register(recipe):
        EFFECTS[name or recipe.__name__] = (recipe, loudness)
        return recipe

    return register


# Shared ingredients


def pitch_of(semitones):
    """The frequency of the note so many semitones above middle C."""
    return 261.63 * 2 ** (semitones / 12)


def thump(seconds, pitch):
    return tone(seconds, [pitch * 2.2, pitch * 1.1, pitch * 0.85, pitch * 0.7, pitch * 0.6]).struck()


def clack(pitch, seconds=0.07):
    """Small metal parts meeting."""
    return mix(
        (0, 1, noise(seconds * 0.6).band(pitch * 1.6, 1.2).struck()),
        (0, 0.8, ring(seconds, pitch, pitch * 1.71, pitch * 2.93)),
        (0, 0.4, thump(seconds, pitch / 6)),
    )


def whoosh(seconds, sweep, q=2.5):
    return noise(seconds).band(sweep, q).low(5000).shape([0, 0.25, 1, 0.45, 0.1, 0])


def crumbs(seconds, pitch, density=260):
    return grit(seconds, density).band(pitch, 2).low(6000).shape([0.6, 1, 0.5, 0.2, 0])


def bubbles(seconds, count, pitch):
    def bubble():
        start = pitch * random.uniform(0.6, 1.6)
        return tone(0.07, [start, start * 2.4]).struck(0.004)

    return mix(*((seconds * (i + random.random()) / count, 1 - 0.7 * i / count, bubble()) for i in range(count)))


def shot(seconds, brightness, body):
    """The crack, blast and kick of a firearm."""
    return mix(
        (0, 0.8, noise(0.025).high(1800).low(9000).struck(0.0003)),
        (0, 1, noise(seconds).low([brightness, brightness / 3, brightness / 6, 250]).struck()),
        (0, 0.8, thump(seconds * 0.8, body)),
    ).drive(2.5)


def horn(seconds, pitch, mute):
    """A brass note. The mute is the curve of its brightness."""
    return buzz(seconds, pitch, 0.003).low(mute, 2).fade(0.015, min(0.25, seconds / 3))


def chime(seconds, pitch):
    return ring(seconds, pitch, pitch * 2.01, pitch * 3.02)


def clink(seconds, pitch):
    return ring(seconds, pitch, pitch * 1.59, pitch * 2.32, pitch * 2.92)


# Interface and results


@effect(-23, "UI_Click")
def click():
    return mix(
        (0, 1, tone(0.09, [420, 760, 820]).struck()),
        (0, 0.45, ring(0.04, 1250, 2150)),
        (0, 0.25, noise(0.012).band(3200).struck()),
    )


@effect(-16)
def stage_clear():
    call = [(0, 0.11, 7), (0.12, 0.11, 12), (0.24, 0.11, 16), (0.36, 0.2, 19), (0.6, 0.11, 17), (0.72, 0.11, 14)]
    chord = [(0.86, 0.85, note) for note in (-12, 4, 7, 12, 16)]
    brass = [(at, 0.8, horn(length, pitch_of(note), [1200, 3400, 2200])) for at, length, note in call]
    held = [(at, 0.42, horn(length, pitch_of(note), [1500, 3600, 2600, 1400])) for at, length, note in chord]
    sparkle = [(0.86 + 0.07 * i, 0.3, chime(0.7, pitch_of(note))) for i, note in enumerate((24, 28, 31, 36))]
    cymbal = noise(1).high(5000).low(11000).struck()
    return mix(*brass, *held, *sparkle, (0.86, 0.7, thump(0.4, 80)), (0.86, 0.25, cymbal)).room(0.5, 0.2)


@effect(-17)
def stage_fail():
    """A trombone slumps, and the cell door shuts."""
    wah = [350, 1500, 1100, 400]
    slump = [(0.27 * i, 0.8, horn(0.25, pitch_of(note), wah)) for i, note in enumerate((0, -4, -6))]
    groan = horn(0.8, [pitch_of(note) for note in (-7, -7, -7.5, -9, -13)], [400, 1500, 900, 300]).flutter(7, 0.45)
    door = mix((0, 1, thump(0.4, 70)), (0, 0.7, ring(0.7, 196, 463, 811, 1370)), (0, 0.6, clack(900)))
    return mix(*slump, (0.81, 0.9, groan), (1.55, 1, door)).room(0.4, 0.2)


# The escape. A tool's sound repeats every half second while it is in use, so each fits that beat and is kept dull.


@effect(-26, "PencilDrawing")
def pencil():
    def stroke(seconds, sweep):
        paper = mix((0, 1, noise(seconds)), (0, 2.5, grit(seconds, 900)))
        return paper.band(sweep, 1.8).low(5500).flutter([70, 130, 60], 0.45).shape([0, 1, 0.8, 0.5, 0])

    return mix(
        (0, 0.35, ring(0.03, 700, 1500)),
        (0, 1, stroke(0.14, [1700, 2900])),
        (0.16, 0.75, stroke(0.11, [2600, 1500])),
        (0.29, 0.9, stroke(0.16, [1600, 2500, 3000])),
    )


@effect(-21, "PercussionHammer")
def hammer():
    return mix(
        (0, 1, thump(0.18, 130)),
        (0, 0.8, noise(0.08).band(1100, 0.9).struck()),
        (0, 0.5, ring(0.26, 1180, 1930, 3170)),
        (0.05, 0.22, crumbs(0.26, 2200)),
    ).drive(1.6).room(0.16, 0.15)


@effect(-22, "PercussionDrill")
def hammer_drill():
    def blow():
        chisel = ring(0.05, random.uniform(820, 880), 1420, 2350)
        return mix((0, 1, thump(0.06, 120)), (0, 0.9, noise(0.05).band(1300, 1).struck()), (0, 0.5, chisel))

    blows = [(i / 16, 0.8 if i % 2 else 1, blow()) for i in range(8)]
    motor = buzz(0.52, 96, 0.03).low(700).fade(0.02, 0.02)
    return mix(*blows, (0, 0.2, motor), (0, 0.15, crumbs(0.5, 2400))).low(4500)


@effect(-24, "Drill")
def drill():
    return mix(
        (0, 0.8, buzz(0.54, [150, 186, 192, 188, 176], 0.01).low(1300)),
        (0, 0.35, buzz(0.54, [750, 930, 960, 940, 880], 0.004).low(2400)),
        (0, 0.6, noise(0.54).band(1700, 1.6).low(3500).flutter(31, 0.7)),
    ).fade(0.04, 0.04)


@effect(-23, "Hole")
def dig():
    return mix(
        (0, 0.9, noise(0.17).band([2300, 1200, 700], 1.5).low(4500).flutter(55, 0.5).shape([0, 1, 0.6, 0.3, 0])),
        (0, 0.2, ring(0.1, 620, 1490)),
        (0.03, 0.8, thump(0.14, 90)),
        (0.02, 0.5, crumbs(0.18, 1500, 700)),
        (0.27, 0.55, noise(0.2).low(520).struck(0.015)),
        (0.28, 0.35, crumbs(0.2, 900, 500)),
    )


@effect(-19, "Jump")
def jump():
    spring = buzz(0.34, [150, 260, 370, 450, 500]).low([500, 1900, 1300], 4).flutter([32, 20], 0.55)
    return mix(
        (0, 0.5, thump(0.08, 110)),
        (0, 1, spring.shape([1, 0.9, 0.55, 0.2, 0]).fade(0.005, 0.01)),
        (0, 0.25, whoosh(0.28, [600, 2400])),
    )


@effect(-26)
def footstep():
    return mix(
        (0, 0.6, thump(0.1, 130)),
        (0, 1, noise(0.08).band(700, 2).struck()),
        (0.06, 0.4, noise(0.07).band(1500, 1.2).low(4000).struck(0.004)),
    ).room(0.2, 0.14)


@effect(-17)
def guard_alert():
    """A suspicious "huh?" under two rising plucks."""
    grunt = voice(0.34, [112, 108, 135, 205], "oaa", size=1.1).shape([0, 0.9, 1, 0.9, 0.7, 0])
    return mix(
        (0, 0.5, chime(0.25, pitch_of(17))),
        (0.09, 0.6, chime(0.5, pitch_of(23))),
        (0.02, 0.15, noise(0.09).band(1100).fade(0.03, 0.04)),
        (0.07, 1, grunt),
    ).room(0.2, 0.12)


@effect(-24)
def keys_jingle():
    """The sleeper's keys swing on the hook."""
    return mix(
        (0, 0.8, clink(0.16, 3300)),
        (0.06, 1, clink(0.2, 4150)),
        (0.15, 0.6, clink(0.18, 2850)),
        (0.22, 0.4, clink(0.22, 3700)),
    ).room(0.2, 0.12)


@effect(-21)
def clock_tick():
    """Tick, tock: time is running out."""
    return mix((0, 1, clack(1900, 0.05)), (0.5, 0.9, clack(1250, 0.06))).room(0.15, 0.1)


@effect(-23)
def snore():
    rattle = voice(0.8, [34, 42, 48, 40], "uoa", size=1.15, rasp=0.1, breath=0.3).flutter([22, 29], 0.6)
    swell = [0, 1, 0.8, 0.4, 0]
    return mix(
        (0, 1, rattle.low(2200).shape([0, 0.4, 0.8, 1, 0.9, 0])),
        (0.92, 0.2, noise(0.6).band([1500, 800], 3).low(3000).shape(swell)),
        (0.95, 0.13, tone(0.55, [1350, 1250, 1000, 720]).flutter(11, 0.4).shape(swell)),
    )


@effect(-15, "Dog")
def bark():
    def woof(pitch):
        contour = [pitch * 0.7, pitch * 1.2, pitch, pitch * 0.75, pitch * 0.5]
        throat = voice(0.19, contour, "uaaou", size=1.05, rasp=0.12, breath=0.7).drive(2.5).low(4000)
        return mix((0, 1, throat.shape([0, 1, 0.9, 0.6, 0.3, 0.1, 0])), (0.01, 0.45, thump(0.16, 150)))

    return mix((0, 1, woof(390)), (0.27, 0.95, woof(350))).room(0.3, 0.15)


@effect(-19)
def dog_growl():
    throat = voice(0.95, [78, 92, 86, 104, 80], "uoeo", size=1.2, rasp=0.22, breath=0.5)
    return throat.flutter([24, 33, 27], 0.8).drive(2).low(2600).shape([0, 0.8, 0.7, 1, 0.9, 0])


@effect(-24)
def searchlight_hum():
    """The breaker falls and the arc lamp warms up."""
    swell = [0, 0.8, 1, 1, 0.7, 0]
    return mix(
        (0, 1, clack(520, 0.14)),
        (0.03, 0.6, buzz(1.1, 100).low([300, 1300, 900], 2).shape(swell)),
        (0.03, 0.25, buzz(1.1, 201.5).band(900).shape(swell)),
        (0.03, 0.12, noise(1.1).band(3600, 3).flutter(100, 1).shape(swell)),
    )


# Guns


@effect(-16)
def gun_pistol():
    return mix((0, 1, shot(0.2, 6000, 170)), (0.07, 0.2, clack(2100, 0.04))).room(0.22, 0.14)


@effect(-20)
def gun_smg():
    return mix((0, 1, shot(0.1, 8000, 240).high(170)), (0.035, 0.3, clack(1500, 0.04))).room(0.1, 0.1)


@effect(-14)
def gun_sniper():
    return mix(
        (0, 1, shot(0.45, 9000, 100)),
        (0.01, 0.16, tone(0.45, [3400, 1700, 1100, 800]).struck()),
        (0.26, 0.2, shot(0.45, 2500, 90).low(1400)),
        (0.58, 0.22, clack(1300)),
        (0.72, 0.26, clack(1000)),
    ).room(0.5, 0.2)


@effect(-13)
def gun_shotgun():
    return mix(
        (0, 1, shot(0.5, 4200, 72)),
        (0.012, 0.5, noise(0.3).band(900, 0.6).struck()),
        (0.36, 0.2, whoosh(0.09, [900, 2000])),
        (0.42, 0.4, clack(760)),
        (0.54, 0.45, clack(1050)),
    ).room(0.3, 0.16)


@effect(-19)
def gun_bow():
    string = buzz(0.4, [215, 172, 165, 163, 162]).low([3600, 900, 400], 2).flutter(26, 0.4).struck()
    return mix((0, 0.6, ring(0.05, 540, 1230)), (0, 1, string), (0.01, 0.4, whoosh(0.26, [4200, 2600, 1200], 4)))


@effect(-15)
def gun_heavy():
    """A home-made cannon: part drainpipe, part battery."""
    zap = buzz(0.28, [1300, 420, 190, 110, 70]).low([5000, 700], 3).struck()
    pipe = noise(0.28).band([260, 170], 9).struck()
    return mix((0, 0.8, shot(0.3, 2600, 62)), (0, 0.8, zap), (0, 0.7, pipe)).drive(1.5).room(0.25, 0.14)


@effect(-22)
def reload():
    return mix(
        (0, 0.6, clack(1700)),
        (0.04, 0.3, whoosh(0.15, [2400, 1100])),
        (0.3, 1, clack(720, 0.12)),
        (0.48, 0.35, whoosh(0.12, [1300, 3200]).flutter(90, 0.7)),
        (0.57, 0.7, clack(1400)),
        (0.68, 1, clack(1080, 0.12)),
    ).drive(1.5)


@effect(-23)
def gun_switch():
    return mix((0, 0.55, whoosh(0.2, [500, 1700], 1.2)), (0.14, 0.6, clack(1900)), (0.2, 1, clack(940, 0.13)))


@effect(-13)
def explosion():
    return mix(
        (0, 1, shot(0.5, 5000, 60)),
        (0, 1, noise(1.5).low([2000, 800, 400, 200]).flutter([19, 7], 0.4).shape([1, 0.5, 0.2, 0.06, 0])),
        (0, 0.7, thump(1.1, 48)),
        (0.2, 0.2, crumbs(1.1, 1900, 110)),
    ).drive(2).room(0.4, 0.18)


# Blows


@effect(-21)
def hitbody():
    smack = noise(0.11).band([1500, 450], 1.5).struck()
    return mix((0, 1, thump(0.15, 115)), (0, 0.9, smack), (0.02, 0.25, bubbles(0.06, 2, 330))).drive(1.8)


@effect(-19)
def hithead():
    """The bonk of a hollow skull."""
    return mix(
        (0, 1, tone(0.24, [760, 590, 540, 520]).struck()),
        (0, 0.6, ring(0.12, 1310, 2080)),
        (0, 0.7, noise(0.04).band(2600, 1).struck()),
        (0, 0.4, thump(0.1, 160)),
    ).drive(1.5)


@effect(-20)
def splat():
    return mix(
        (0, 0.7, thump(0.13, 95)),
        (0, 1, noise(0.3).band([2600, 900, 500, 350], 3).flutter([70, 25], 0.8).struck(0.004)),
        (0.05, 0.4, bubbles(0.26, 6, 420)),
    ).drive(1.5)


# Voices


@effect(-20)
def ghoul_growl1():
    moan = voice(1.05, [82, 104, 98, 88, 66], "uoaau", size=1.25, rasp=0.1, breath=0.3)
    return moan.flutter([6, 9], 0.35).drive(2).low(3200).shape([0, 0.7, 1, 0.9, 0.6, 0])


@effect(-20)
def ghoul_growl2():
    snarl = voice(0.75, [120, 175, 150, 165, 105], "eaei", size=1.1, rasp=0.2, breath=0.6).flutter([34, 17], 0.7)
    return mix((0, 1, snarl.drive(2).low(4000).shape([0, 1, 0.8, 0.9, 0.5, 0])), (0.1, 0.25, bubbles(0.55, 8, 260)))


@effect(-17)
def grab_warning():
    """A hiss drawn in through the teeth that rises, and a rattle: this one means to take hold. No attack sounds so."""
    hiss = noise(0.5).band([1800, 2600, 4200, 6500], 5).low(8000).shape([0, 0.4, 0.8, 1, 0.6, 0])
    rattle = voice(0.35, [230, 300, 380], "iie", size=0.8, rasp=0.45, breath=0.8).flutter([48, 62], 0.9)
    return mix((0, 0.9, hiss), (0.15, 0.8, rattle.drive(2.5).low(5000).shape([0, 1, 0.8, 0.4, 0])))


@effect(-18)
def ghoul_die1():
    """Groans and drops."""
    groan = voice(0.65, [190, 205, 140, 90, 55], "eaou", size=1.2, rasp=0.12).drive(2).low(3800)
    return mix((0, 1, groan.shape([1, 1, 0.7, 0.4, 0]).fade(0.02, 0.01)), (0.56, 0.8, thump(0.22, 80)))


@effect(-18)
def ghoul_die2():
    """Gargles away."""
    gargle = voice(0.75, [150, 125, 100, 62], "aou", size=1.3, rasp=0.15).flutter([17, 9], 0.95)
    return mix((0, 1, gargle.shape([1, 1, 0.6, 0]).fade(0.02, 0.01)), (0.15, 0.55, bubbles(0.75, 12, 300)))


@effect(-18)
def ghoul_die3():
    """Squeals, pops and clatters to bits."""
    squeal = voice(0.3, [230, 330, 520], "aei", rasp=0.06).fade(0.03, 0.03)
    bits = ((0.42, 880), (0.5, 690), (0.61, 1040), (0.68, 560), (0.78, 760))
    bones = [(at, 1.1 - at, ring(0.09, pitch, pitch * 2.7)) for at, pitch in bits]
    return mix((0, 0.8, squeal), (0.3, 1, tone(0.09, [260, 900]).struck()), (0.3, 0.5, splat()), *bones)


@effect(-21)
def ghoul_swipe():
    claws = [(0.02 * i, 0.45, whoosh(0.22, [pitch, pitch * 2.2, pitch], 9)) for i, pitch in enumerate((1300, 1700))]
    return mix((0, 1, whoosh(0.28, [350, 1500, 500])), *claws)


@effect(-21)
def ghoul_throw():
    heave = voice(0.17, [105, 160, 130], "uau", size=1.25, rasp=0.12).fade(0.03, 0.06)
    return mix((0, 0.9, heave), (0.08, 1, whoosh(0.5, [400, 1200, 900, 600], 3).flutter([20, 11], 0.85)))


@effect(-17)
def hero_hurt():
    yelp = voice(0.27, [200, 290, 240, 165], "aaou").shape([1, 1, 0.7, 0]).fade(0.015, 0.01)
    return mix((0, 0.6, hitbody()), (0.02, 1, yelp))


@effect(-16)
def hero_die():
    cry = voice(1, [240, 350, 330, 270, 200, 120], "aaaou").flutter(7, 0.3).shape([1, 1, 0.8, 0.5, 0])
    fall = [(0.95, 0.9, thump(0.3, 75)), (0.95, 0.4, noise(0.15).low(900).struck()), (1.14, 0.4, thump(0.2, 90))]
    return mix((0, 0.6, hitbody()), (0.02, 1, cry.fade(0.02, 0.01)), *fall).room(0.35, 0.15)


# Loot


@effect(-24, "diaojinbi")
def gold_drop():
    """A coin bounces to rest."""
    bounces = (0, 0.13, 0.22, 0.285, 0.33, 0.36)
    return mix(*((at, 0.75**i, clink(0.22, 2350 + 45 * (i % 2))) for i, at in enumerate(bounces)))


@effect(-23, "diaoluozuanshi")
def diamond_drop():
    notes = [(0.055 * i, 1 - 0.1 * i, chime(0.55, pitch_of(note))) for i, note in enumerate((26, 33, 30, 35, 38))]
    return mix(*notes, (0, 0.25, crumbs(0.45, 5200, 120))).room(0.35, 0.3)


@effect(-23)
def coin():
    """Gold lands in the purse."""
    return mix(
        (0, 0.6, clack(1500, 0.05)),
        (0, 0.5, clink(0.12, 2900)),
        (0.05, 1, chime(0.45, pitch_of(31))),
        (0.05, 0.5, clink(0.35, pitch_of(36))),
    )
