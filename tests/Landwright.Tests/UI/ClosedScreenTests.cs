/*
 * Checks for two list screens that closing them leaves no reference to their entry nodes. Each
 * case starts a game in a scratch folder, plays the new-game script, opens and shuts the screen,
 * and keeps weak references to the entries. After a forced collection none may still have a
 * target, and reopening must bring back the same number.
 */
using System.Runtime.CompilerServices;
using Landwright.Driver;

namespace Landwright.Tests.UI;

/// <summary>A screen that the player has shut lets go of what it made for itself while open, and makes it again when opened.</summary>
public sealed class ClosedScreenTests : PlatformTest
{
    [Theory]
    [InlineData("click TopComponent.btn_globalShop", "IAP")]
    [InlineData("click TopComponent.btn_ach", "Achievement")]
    public void A_shut_list_lets_its_entries_be_collected_and_has_them_again_when_reopened(string open, string view)
    {
        using var folder = new ScratchFolder();
        var options = new PlayOptions { Data = folder.Path };
        // Locals are disposed in reverse order, so the game ends before the folder holding its
        // data does.
        using var game = new DrivenGame(options);
        var run = new ScriptRun(options, game);
        Script.Read(Path.Combine(ScriptFolders.Journeys, "common", "new-game.play")).ForEach(run.Perform);
        var collected = OpenAndShut(run, open, view);
        Collect();
        Assert.All(collected, entry => Assert.False(entry.TryGetTarget(out _)));

        Play(run, open, $"until {view}", "wait 0.5");
        Assert.Equal(collected.Length, Entries(view).Count);
    }

    // Apart, so that no reference to an entry stays behind in the test's own frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Node>[] OpenAndShut(ScriptRun run, string open, string view)
    {
        Play(run, "wait 1", open, $"until {view}", "wait 0.5");
        var entries = Entries(view);
        Assert.NotEmpty(entries);

        Play(run, "key Escape", "until Game", "wait 0.5");
        // A destroyed node can still be held in memory by a reference, which is why the weak
        // references are tested as well.
        Assert.All(entries, entry => Assert.True(entry.IsDestroyed));
        return [.. entries.Select(node => new WeakReference<Node>(node))];
    }

    /// <summary>
    /// Any view name but "IAP" is answered with the achievement rows.
    /// </summary>
    static List<Node> Entries(string view)
    {
        if (view == "IAP")
        {
            var shop = SceneTree.Root.GetBelow<ShopComponent>()!;
            return [.. shop.items.Entries.Concat<Component>(shop.continues.Entries).Concat(shop.bundles.Entries)
                .Concat(shop.gems.Entries).Concat(shop.hearts.Entries).Select(entry => entry.Node)];
        }
        return [.. SceneTree.Root.GetAllBelow<AchievementItemView>().Select(row => row.Node)];
    }

    static void Collect()
    {
        // What finalizers release in the first pass can be collected in the second.
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }

    static void Play(ScriptRun run, params string[] lines)
    {
        foreach (var (line, index) in lines.Select((line, index) => (line, index)))
            run.Perform(Step.Parse(line, $"test:{index + 1}")!);
    }
}
