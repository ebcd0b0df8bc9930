/*
 * Composes the game's pieces as scores and returns their finished stereo samples. Each method
 * gives Score a tempo and one chord a bar, adds melodies, chord patterns and drums to it, and ends
 * with Loop for music that repeats or Once for a jingle that rings out. Bars count from 0 in both
 * the melody starts and the ranges. The parts are simply summed, so the order in which they are
 * added does not matter.
 */
using static Torvalline.Content.Sound.Instruments;

namespace Torvalline.Content.Sound;

/// <summary>The game's pieces. The title's tune comes back in the battle, in the minor, and again when it is won.</summary>
static class Music
{
    /// <summary>
    /// One strike held for a whole bar: the x and its 15 dashes make 16 steps. On a drum the dashes
    /// do nothing and the small x means half the gain, so the cymbal in Entrance sounds at 0.06 and
    /// not 0.12.
    /// </summary>
    const string Held = "x---------------";

    /// <summary>
    /// Eight bars of 16 steps each. The bar lines are only separators and nothing checks the sums,
    /// so a wrong length shifts every note after it.
    /// </summary>
    const string TitleTune = """
        D5:6 A4:2 D5:2 E5:2 F#5:4 | E5:6 C#5:2 A4:8 | B4:4 D5:4 F#5:4 A5:4 | G5:6 F#5:2 D5:8
        D5:6 A4:2 D5:2 E5:2 F#5:4 | A5:6 F#5:2 C#5:8 | B4:4 D5:4 G5:4 F#5:4 | E5:12 -:4
        """;

    /// <summary>
    /// Sixteen bars at 96 beats a minute last 40 seconds. The tune plays twice, the second time
    /// with brass an octave below the bell, and the snare enters one bar early to lead into it.
    /// </summary>
    public static float[] Entrance() => new Score(96, "D A Bm G D F#m G A  D A Bm G D F#m G A")
        .Accompany(Strings, 0.13f, 3, Held, ..)
        .Accompany(Marimba, 0.15f, 4, "1.3.4.3.5.3.4.3.", .., pan: -0.4f)
        .Accompany(Bass, 0.26f, 2, "1-----1-1-------", ..)
        .Melody(Bell, 0.26f, 0, TitleTune, pan: 0.2f)
        .Melody(Brass, 0.3f, 8, TitleTune, transpose: -12)
        .Melody(Bell, 0.16f, 8, TitleTune, pan: 0.3f)
        .Drum(Tom(), 0.35f, "X.....x.X.......", ..)
        .Drum(Snare(), 0.2f, "....X..x..x.X.xx", 7..)
        .Drum(Cymbal(), 0.12f, Held, 8..9)
        .Loop();

    public static float[] Lobby()
    {
        const string Stroll = """
            A4:2 C5:2 F5:3 E5:3 C5:6 | D5:2 F5:2 A5:3 G5:3 F5:6 | D5:3 F5:3 D5:2 Bb4:4 C5:2 D5:2 | E5:3 D5:3 C5:6 -:4
            A4:2 C5:2 F5:3 G5:3 A5:6 | E5:2 A5:2 C6:3 A5:3 E5:6 | G5:3 F5:3 D5:2 Bb4:4 D5:4 | C5:10 -:6
            """;
        const string Bridge = """
            F5:6 D5:2 F5:4 Bb5:4 | G5:6 E5:2 C5:8 | E5:6 C5:2 E5:4 A5:4 | F5:6 E5:2 D5:8
            D5:4 G5:4 Bb5:4 A5:2 G5:2 | A5:6 E5:2 C5:8 | D5:4 F5:4 Bb5:4 A5:4 | G5:12 -:4
            """;
        // The space at the end keeps the chords apart when verses are joined; without it, "C" and
        // "F" would run together into "CF". Four sections of eight bars make 32, and the melodies
        // enter at bars 8, 16 and 24 to match them.
        const string Verse = "F Dm Bb C F Am Gm C ";
        return new Score(104, Verse + Verse + "Bb C Am Dm Gm Am Bb C " + Verse)
            .Accompany(Keys, 0.11f, 3, "x--...x-..x---..", .., pan: -0.3f)
            .Accompany(Bass, 0.3f, 2, "1--...1.3--.4.3.", ..)
            .Accompany(Pluck, 0.08f, 4, "..3...4...5.4...", ..8, pan: 0.5f)
            .Accompany(Strings, 0.07f, 4, Held, 16..)
            .Melody(Marimba, 0.34f, 8, Stroll, pan: 0.2f)
            .Melody(Whistle, 0.16f, 16, Bridge)
            .Melody(Bell, 0.22f, 24, Stroll, pan: 0.2f)
            .Drum(Kick(), 0.36f, "X.....x.X.......", ..)
            .Drum(Rim(), 0.2f, "....X.......X..x", .., pan: -0.2f)
            .Drum(Hat(), 0.12f, "x.X.x.Xx", 4.., pan: 0.4f)
            .Loop();
    }

    /// <summary>The helicopter's own rotor keeps the time.</summary>
    public static float[] Battle()
    {
        // Comes in at bar 8 and again at bar 24, where the whistle doubles it an octave higher.
        const string Call = """
            D4:6 A3:2 D4:2 E4:2 F4:4 | E4:3 F4:3 E4:2 D4:4 A3:4 | Bb3:4 D4:4 F4:4 A4:4 | G4:6 F4:2 E4:8
            D4:6 A3:2 D4:2 E4:2 F4:4 | A4:3 G4:3 F4:2 C5:8 | Bb4:4 A4:4 G4:4 D4:4 | E4:12 -:4
            """;
        const string Answer = """
            D5:3 D5:3 F5:2 Bb5:6 A5:2 | G5:3 E5:3 C5:2 G5:8 | A5:3 F5:3 C5:2 F5:4 G5:4 | A5:12 -:4
            Bb5:3 A5:3 G5:2 D5:8 | F5:3 G5:3 A5:2 Bb5:8 | A5:4 E5:4 C#5:4 E5:4 | A5:12 -:4
            """;
        // As in the lobby, the sections add up to 32 bars. The tom fills sit in bar 7, before the
        // tune enters, and in bar 31, before the loop starts over. The blade's pattern of one
        // character strikes every sixteenth, about nine times a second, and the cymbal's is padded
        // to 128 steps so that it sounds once in eight bars.
        const string Verse = "Dm Dm Bb C Dm F Gm A ";
        return new Score(136, Verse + Verse + "Bb C F Dm Gm Bb A A " + Verse)
            .Accompany(Bass, 0.28f, 2, "1.1.11.1.1.14.1.", ..)
            .Accompany(Pluck, 0.11f, 3, "4345434643454353", .., pan: 0.45f)
            .Accompany(Brass, 0.08f, 3, "x-.x-.x-........", ..8, pan: -0.3f)
            .Accompany(Strings, 0.09f, 3, Held, 8.., pan: -0.3f)
            .Melody(Brass, 0.3f, 8, Call)
            .Melody(Whistle, 0.18f, 16, Answer)
            .Melody(Brass, 0.24f, 24, Call)
            .Melody(Whistle, 0.11f, 24, Call, pan: 0.3f, transpose: 12)
            .Drum(Blade(), 0.3f, "X", ..)
            .Drum(Kick(), 0.45f, "X...X...X..xX...", ..)
            .Drum(Snare(), 0.32f, "....X.......X.......X.......X.xx", 4..)
            .Drum(Hat(), 0.13f, "xxXx", .., pan: -0.4f)
            .Drum(Tom(), 0.34f, "........X.x.XxXx", 7..8)
            .Drum(Tom(), 0.34f, "........X.x.XxXx", 31..)
            .Drum(Cymbal(), 0.14f, "X".PadRight(8 * 16, '.'), ..)
            .Loop();
    }

    /// <summary>
    /// Four bars, about 7.3 seconds, and then the tail. In the last bar the bell climbs from 1 to
    /// 7: 4 is the root an octave up, and 7 the root two octaves up.
    /// </summary>
    public static float[] Win() => new Score(132, "D G A D")
        .Melody(Brass, 0.34f, 0, "D4:2 A3:2 D4:2 E4:2 F#4:6 A4:2 | B4:3 A4:3 G4:2 D5:8 | C#5:3 B4:3 A4:2 E5:4 C#5:4 | D5:16")
        .Accompany(Brass, 0.11f, 3, "x-.x-.x-x-------", ..3)
        .Accompany(Strings, 0.16f, 3, Held, ..)
        .Accompany(Bass, 0.3f, 2, "1-------1-------", ..)
        .Accompany(Bell, 0.14f, 5, "1234567.........", 3.., pan: 0.3f)
        .Drum(Snare(), 0.24f, "X.xxX.xxX.x.XxXx", ..3)
        .Drum(Tom(), 0.4f, Held, ..)
        .Drum(Cymbal(), 0.22f, "X...............", 3..)
        .Once();

    /// <summary>
    /// Three bars, one for each chord, with the last melody note held through the final one.
    /// </summary>
    public static float[] Lose() => new Score(84, "Gm A Dm")
        .Melody(Keys, 0.3f, 0, "D5:4 Bb4:4 G4:6 Bb4:2 | A4:4 G4:4 F4:4 E4:4 | D4:16")
        .Accompany(Strings, 0.15f, 3, Held, ..)
        .Accompany(Bass, 0.24f, 2, "1---------------", ..)
        .Drum(Tom(), 0.3f, "X...............", ..)
        .Once();
}
