/*
 * Composes each effect as a short chain of Play, Glide and Whoosh calls on a new Effect, and pairs
 * it with its name. All joins five groups into one list, built afresh at each reading. The helpers
 * at the end hold the shapes that several effects share, such as a run with a sparkle or a tune
 * with harmony, and work out lengths and start times from the note lines. Times are in seconds
 * from the start of the effect, so layers overlap unless given a later start.
 */
using static Landwright.Content.Sound.Instrument;

namespace Landwright.Content.Sound;

/// <summary>Every sound effect by name: soft mallets and plucks in C major. What is heard most is quietest.</summary>
static class Effects
{
    /// <summary>
    /// Passed as an effect's loudness against the others; the force and gain arguments only balance
    /// the layers inside one effect.
    /// </summary>
    const double Faint = 0.3, Soft = 0.55, Clear = 0.8, Full = 1;
    /// <summary>
    /// Eleven notes, a count that the start times of effects using this run depend on.
    /// </summary>
    const string Pentatonic = "C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7";

    public static IEnumerable<(string Name, Effect Effect)> All => [.. Board(), .. Stages(), .. Rewards(), .. Battles(), .. Skills()];

    static IEnumerable<(string, Effect)> Board()
    {
        // The loop reads indexes 0 to 3, so both arrays need four entries.
        string[] merges = ["G4 C5", "A4 D5", "C5 E5", "D5 G5"], gems = ["C6 G6", "D6 A6", "E6 C7", "G6 D7"];
        for (var i = 0; i < 4; i++)
        {
            // The glide starts at 0.11, while the air is still moving, and ends at 0.17, inside
            // the 0.2 seconds. Each higher number shifts the sound up: move3 sweeps from 770 to
            // 1750.
            yield return ($"move{i}", new Effect(Faint, 0.2).Whoosh(500 + 90 * i, 1300 + 150 * i, 0.15).Glide(190 + 14 * i, 130, 0.06, 0.5, at: 0.11));
            yield return ($"merge{i}", new Effect(Clear, 0.55).Play(Marimba, merges[i], 0.045).Glide(260 + 40 * i, 620 + 90 * i, 0.06, 0.6));
            yield return ($"gem{i}", new Effect(Faint, 0.55).Play(Celesta, gems[i], 0.05, at: 0.06));
        }
        yield return ("sfx_genericBtn", new Effect(Soft, 0.2).Play(Marimba, "G5", force: 0.6).Glide(420, 780, 0.05));
        yield return ("move_blocked", new Effect(Soft, 0.35).Play(Marimba, "D3 C3", 0.08).Glide(170, 100, 0.12, 0.6));
        yield return ("new", Flourish("C5 E5 G5 C6:4", "E6+G6", 0.08));
        // Eleven harp notes of 0.03 take 0.33 seconds, so the closing chord enters just as the run
        // ends. A change to the run or its step needs a new start time here.
        yield return ("upgrade", new Effect(Clear, 1.1).Play(Harp, Pentatonic, 0.03).Play(Glockenspiel, "C6+G6:4", force: 0.6, at: 0.33));
        yield return ("remove", new Effect(Clear, 0.6).Play(Woodblock, "C4").Glide(220, 60, 0.2).Whoosh(1800, 300, 0.4, 0.6, at: 0.03));
        yield return ("renew", new Effect(Clear, 0.9).Play(Kalimba, "C5 G5 E5 A5 D5 C6 G5 E6", 0.05).Whoosh(400, 2400, 0.5, 0.4));
        yield return ("rewind", new Effect(Soft, 0.6).Play(Kalimba, "C6 A5 G5 E5 C5", 0.04).Whoosh(2200, 400, 0.3, 0.4));
    }

    /// <summary>
    /// Fanfare and Lament take a tune and a harmony that must add up to the same number of steps to
    /// end together: completed_stage has 13 in both, newRecord 17.
    /// </summary>
    static IEnumerable<(string, Effect)> Stages() =>
    [
        ("appear_block", new Effect(Clear, 0.5).Play(Taiko, "C4").Play(Woodblock, "G3", force: 0.6)),
        ("appear_gap", new Effect(Soft, 0.6).Glide(520, 110, 0.4).Whoosh(1200, 200, 0.45, 0.5)),
        ("appear_ice", new Effect(Soft, 0.8).Play(MusicBox, "E6 A6 D7 E7", 0.045).Whoosh(3000, 5200, 0.35, 0.2)),
        ("break_ice", new Effect(Clear, 0.7).Play(Glockenspiel, "E7 A6 D7 G6 C7", 0.022).Whoosh(5200, 2200, 0.14, 0.8)),
        ("appear_disableItem", new Effect(Soft, 0.45).Play(Woodblock, "G4 C4", 0.09).Play(Pizzicato, "- C3", 0.09)),
        ("completed_stage_mission", new Effect(Clear, 0.9).Play(Vibraphone, "G5 C6+E6:5", 0.09)),
        ("completed_stage", Fanfare("G4 C5 E5 G5:2 E5 G5+C6:7", "C4+E4:3 E4+G4:3 C4+E4+G4:7", 0.11)),
        ("newRecord", Fanfare("C5 C5 C5 F5:3 G5:3 E5+C6:8", "-:3 F4+A4:3 G4+B4:3 C4+G4+C5:8", 0.1)),
        ("game_over", Lament("G5 E5 D5 C5:2 A4:5", "F3+C4:3 A2+E3+C4:7")),
        ("countdown_normal", new Effect(Soft, 0.25).Play(Woodblock, "G5")),
        ("countdown_zero", new Effect(Clear, 1.2).Play(Bells, "A4:8").Play(Xylophone, "E6 C6 E6 C6 E6 C6 A5", 0.055, 0.6)),
        ("change_theme", new Effect(Clear, 1.4).Play(Harp, "C4 E4 G4 A4 " + Pentatonic, 0.04).Whoosh(300, 2600, 0.9, 0.35)),
    ];

    /// <summary>
    /// The leading rest in open_gift_box holds its run back by one step of 0.06, so that the glide
    /// at time 0 is heard first.
    /// </summary>
    static IEnumerable<(string, Effect)> Rewards() =>
    [
        ("open_gift_box", Flourish("- G5 A5 C6 E6:3", "C6+G6", 0.06).Glide(240, 900, 0.09)),
        ("achievement_done", Flourish("E5 G5 C6 G5 E6:4", "C6+G6", 0.085)),
        ("achievement_claim", new Effect(Clear, 1).Play(Celesta, "C6 E6 G6 E6 G6 C7 G6 C7 E7", 0.045)),
        ("got_new_item", Flourish("G5 C6 E6:3", "G6", 0.07)),
        ("random_item", new Effect(Soft, 0.2).Play(Xylophone, "C6")),
        ("wheel", WheelTicks()),
        ("wheel_reward", Fanfare("E5 G5 C6 E6:6", "-:3 C4+G4+C5:6", 0.09)),
        ("ufo", Warble()),
    ];

    /// <summary>
    /// In mp_refill the glide lasts 0.4 seconds and the chord enters at 0.36, so the two join
    /// without a gap. In the fanfares a leading rest in the harmony leaves the first notes of the
    /// tune unharmonised.
    /// </summary>
    static IEnumerable<(string, Effect)> Battles() =>
    [
        ("countdown", new Effect(Clear, 0.4).Play(Vibraphone, "G4:3")),
        ("countdown_start", new Effect(Full, 1).Play(Vibraphone, "C5+G5+C6:9").Play(Timpani, "C3:6")),
        ("otherplayer_gameover", new Effect(Soft, 0.8).Play(Pizzicato, "E4 C4 A3", 0.12)),
        ("mp_5x5", Flourish("C4 G4 C5 G5:3", "C6", 0.1).Whoosh(200, 1200, 0.5, 0.5)),
        ("mp_changemap", new Effect(Soft, 0.6).Whoosh(400, 2000, 0.35).Play(Harp, "G4 C5 G5", at: 0.1)),
        ("mp_change_btn", Blip("D5 E5")),
        ("mp_change_result_page_1", Blip("C5 G5").Whoosh(700, 2200, 0.2, 0.5)),
        ("mp_change_result_page_2", Blip("E5 C6").Whoosh(900, 2600, 0.2, 0.5)),
        ("mp_char_reward_a", Flourish("C5 G5:2", "E6", 0.08)),
        ("mp_char_reward_b", Flourish("E5 A5:2", "C6", 0.08)),
        ("mp_char_reward_double_a", Flourish("C5 G5 C5 G5 C6:2", "E6+G6", 0.07)),
        ("mp_char_reward_double_b", Flourish("E5 A5 E5 A5 E6:2", "C6+A6", 0.07)),
        ("mp_confirm_btn", Blip("E5 G5 C6")),
        ("mp_reject_btn", Blip("E4 C4")),
        ("mp_double_btn", Blip("G5 G5 D6")),
        ("mp_diamond", new Effect(Clear, 1).Play(Glockenspiel, "G6 C7 E7", 0.05).Play(Vibraphone, "C5+G5:6")),
        ("mp_exp", new Effect(Soft, 0.9).Play(Xylophone, Pentatonic, 0.05, 0.6)),
        ("mp_lvl_up", Fanfare("C5 D5 E5 G5 C6:6", "-:4 C4+E4+G4:6", 0.08)),
        ("mp_overlevel6", Flourish("A4 E5 A5:3", "E6", 0.07)),
        ("mp_refill", new Effect(Clear, 0.8).Glide(260, 1050, 0.4, 0.6).Play(Celesta, "C6+E6:4", at: 0.36)),
        ("mp_win", Fanfare("G4 G4 G4 C5:3 E5:2 G5:2 A5 B5 E5+C6:9", "-:3 C4+E4:5 D4+G4:4 C4+E4+G4:9", 0.1)),
        ("mp_lose", Lament("E5 D5 C5 B4:2 A4:5", "E3+B3:5 A2+E3+C4:5")),
        ("mp_result_1", Flourish("C5 E5 G5:3", "C6", 0.1)),
        ("mp_result_2", Flourish("F5 A5 C6:3", "F6", 0.1)),
        ("mp_result_3", Flourish("G5 E5 C6:3", "E6", 0.1)),
        ("mp_result_4", Flourish("D5 G5 B5:3", "D6", 0.1)),
        ("unlock_char", Fanfare("C5 G5 E5 A5 G5+C6:7", "F4+A4:4 C4+E4+G4:7", 0.1)),
        ("unlock_skin", Flourish("A5 G5 C6 D6 E6:4", "G6+C7", 0.07)),
    ];

    /// <summary>
    /// Later starts chain the glides: in skill_pym_active the second begins at 0.22, before the
    /// first ends at 0.25, and at 260, the frequency where the first arrives.
    /// </summary>
    static IEnumerable<(string, Effect)> Skills() =>
    [
        ("mp_flask", new Effect(Soft, 0.6).Glide(500, 1100, 0.4, 0.5).Play(MusicBox, "A6")),
        ("mp_flaskcover", new Effect(Clear, 0.6).Glide(300, 700, 0.07).Glide(240, 560, 0.08, at: 0.09).Glide(380, 900, 0.07, at: 0.2).Whoosh(1500, 400, 0.4, 0.5)),
        ("mp_flaskdroplevel", new Effect(Clear, 0.7).Play(Marimba, "A5 E5 C5 A4").Glide(800, 220, 0.35, 0.5)),
        ("mp_flaskexplode", Boom().Play(Glockenspiel, "D7 A6 E7", 0.03, 0.5)),
        ("mp_rocket", new Effect(Clear, 1.2).Whoosh(180, 2000, 1.1).Glide(150, 700, 1, 0.3)),
        ("mp_rocketcover", new Effect(Soft, 1.4).Whoosh(900, 160, 1.3).Play(Timpani, "A2:8", force: 0.5)),
        ("skill_pym", new Effect(Clear, 0.9).Play(Vibraphone, "A5 E5 A5 E5", 0.07).Whoosh(2400, 300, 0.5, 0.5)),
        ("skill_pym_active", new Effect(Clear, 0.8).Glide(700, 260, 0.25).Glide(260, 700, 0.3, at: 0.22)),
        ("skill_tov", Boom()),
        ("skill_tov_pass", new Effect(Soft, 0.6).Glide(1400, 500, 0.5, 0.5).Whoosh(600, 1600, 0.4, 0.6)),
        ("skill_ulq", Flourish("D5 A5 D6:3", "A6", 0.06)),
        ("skill_ulq_active", new Effect(Clear, 0.9).Play(SteelDrum, "A4 C5 E5 A5:4").Whoosh(400, 3000, 0.4, 0.4)),
        ("skill_ulq_charge", new Effect(Soft, 0.5).Glide(330, 990, 0.35).Play(Celesta, "E6", at: 0.28)),
        ("skill_yxo", new Effect(Clear, 0.7).Play(Timpani, "A2 E3:4", 0.1).Whoosh(300, 1200, 0.4, 0.5)),
        ("skill_yxo_stone", new Effect(Clear, 0.5).Play(Taiko, "G3").Whoosh(900, 200, 0.25, 0.6)),
    ];

    /// <summary>
    /// The length is fixed, so the line must stay short: three notes at 0.055 end within 0.17
    /// seconds and leave the rest of the 0.45 for ringing out.
    /// </summary>
    static Effect Blip(string line) => new Effect(Soft, 0.45).Play(Marimba, line, 0.055);

    /// <summary>
    /// Makes a new Effect at each call, which lets a caller add layers to the result without
    /// altering another effect.
    /// </summary>
    static Effect Boom() => new Effect(Full, 1).Play(Taiko, "C3:8").Glide(140, 40, 0.45).Whoosh(1400, 90, 0.8);

    /// <summary>A run on the marimba, with a sparkle on its last note.</summary>
    static Effect Flourish(string run, string sparkle, double step)
    {
        // Reads only the start of the last sounded note, so the force of 1 has no effect. The run
        // needs at least one note, or Last throws. For "C5 E5 G5 C6:4" at 0.08 the start is 0.24.
        var last = Note.Line(Marimba, run, step, 1).Last().Start;
        // The suffix gives the sparkle six steps of the default 0.06, so it must be a single note
        // or chord without a length of its own.
        return new Effect(Clear, last + 0.95).Play(Marimba, run, step).Play(Celesta, sparkle + ":6", force: 0.7, at: last);
    }

    /// <summary>
    /// The length comes from the tune alone: 13 steps at 0.11 give 1.43 seconds, plus 0.8 to ring
    /// out. A longer harmony would not extend it.
    /// </summary>
    static Effect Fanfare(string tune, string harmony, double step) =>
        new Effect(Full, Note.Tokens(tune).Sum(token => token.Steps) * step + 0.8)
            .Play(Marimba, tune, step).Play(Glockenspiel, tune, step, 0.5).Play(Horn, harmony, step, 0.6).Play(Harp, harmony, step, 0.7);

    /// <summary>
    /// Both lines are ten steps long in each use, 1.7 seconds at 0.17, which leaves half a second
    /// of the fixed 2.2 for the last chord.
    /// </summary>
    static Effect Lament(string tune, string harmony) => new Effect(Clear, 2.2).Play(Vibraphone, tune, 0.17).Play(Harp, harmony, 0.17, 0.65);

    /// <summary>The pegs passing the pointer, ever more slowly.</summary>
    static Effect WheelTicks()
    {
        var effect = new Effect(Soft, 4);
        // Time advances before the gap grows, so ticks fall at 0, 0.05 and about 0.103. Growing by
        // 6.5 percent each, the gaps give 28 ticks, the last near 3.44 seconds.
        for (double time = 0, gap = 0.05; time < 3.7; time += gap, gap *= 1.065)
            effect.Play(Woodblock, "E5", force: 0.65, at: time);
        return effect;
    }

    static Effect Warble()
    {
        var effect = new Effect(Faint, 1.6) { Loops = true };
        // Eight starts 0.2 apart fill the 1.6 seconds, and lengths of 0.3 make neighbours overlap.
        // Odd glides end on 523, where even ones begin, so the last leads back into the first.
        for (var i = 0; i < 8; i++)
            effect.Glide(i % 2 == 0 ? 523 : 659, i % 2 == 0 ? 784 : 523, 0.3, at: 0.2 * i);
        return effect;
    }
}
