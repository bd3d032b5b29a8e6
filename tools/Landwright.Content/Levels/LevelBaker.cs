/*
 * Drafts the stages in parallel, each into its own array slot, then walks them in order to replace
 * repeated layouts and write the texts.
 */
using Landwright.Game;

namespace Landwright.Content.Levels;

/// <summary>Designs all the stages. A stage whose layout an earlier one has is designed again from another seed.</summary>
sealed class LevelBaker : IBaker
{
    public string Name => "levels";

    public void Bake(ContentFolder content)
    {
        var lessons = Enumerable.Range(1, GameController.LevelMaxCount).Select(Lesson.For).ToArray();
        var drafts = new (string Text, string Signature)[lessons.Length];
        Parallel.For(0, lessons.Length, i => drafts[i] = Design(lessons[i], attempt: 0));

        HashSet<string> layouts = [];
        foreach (var (i, lesson) in lessons.Index())
        {
            // Add both tests and records the signature, so the lower-numbered stage keeps a shared
            // layout.
            for (var attempt = 1; !layouts.Add(drafts[i].Signature); attempt++)
                drafts[i] = Design(lesson, attempt);
            content.Write($"LevelMode/level{lesson.Number}.txt", drafts[i].Text);
        }
    }

    /// <summary>
    /// Stage 7 uses seeds 7, 1007, 2007 and so on, which no other stage shares while numbers stay
    /// within 1000.
    /// </summary>
    static (string Text, string Signature) Design(Lesson lesson, int attempt) =>
        new StageDesigner(lesson, seed: lesson.Number + 1000 * attempt).Design();
}
