"""What the seasonal sets' loops share: setting up their voices, and walking the bars of every lap the renderer
plays (make_music.make keeps the middle one)."""
from make_music import LAPS, chord_notes


def voices(song, table):
    """table: (channel, program, volume, reverb[, pan]) for each voice."""
    for row in table:
        song.program(*row)


def bars_of_laps(bars):
    """(first bar of the lap, bar index, bar, the bar's start in beats) for every bar of every lap."""
    for lap in range(LAPS):
        base = lap * len(bars)
        for b, bar in enumerate(bars):
            yield base, b, bar, (base + b) * 4.0


def chords_in(bar):
    """(chord, start, length, root an octave down) for each chord of a bar."""
    for name, s, d in bar:
        yield name, s, d, chord_notes(name)[0] - 12
