using Landwright.Scenes;
using static Landwright.Scenes.Layouts;

namespace Landwright.Tests;

/// <summary>A box at rest keeps its places, so each change that it measures has to reach it, however deep.</summary>
public sealed class BoxFollowingTests : PlatformTest
{
    public static TheoryData<string> Changes => [.. Cases.Keys];

    static readonly Dictionary<string, Action<Parts>> Cases = new()
    {
        ["a label's text grows"] = parts => parts.Words.Text = "Words that need far more room",
        ["a label's font grows"] = parts => parts.Words.FontSize = 40,
        ["the language changes"] = _ => Localization.Language = "russian",
        ["a hidden child is shown"] = parts => parts.Hidden.SetActive(true),
        ["a child is hidden"] = parts => parts.Space.Node.SetActive(false),
        ["a child is destroyed"] = parts => parts.Space.Node.Destroy(),
        ["a child is added to a nested box"] = parts => parts.Inner.Holding(Space(70, 45)),
        ["a child is resized"] = parts => parts.Space.Size = new(80, 50),
        ["a nested box is padded"] = parts => parts.Inner.Padding = new(7, 9, 7, 9),
        ["a nested box is aligned"] = parts => parts.Inner.Alignment = Pivots.Left,
        ["the box is given a width"] = parts => parts.Row.Width = 420,
        ["a piece of a group moves"] = parts => parts.Piece.LocalPosition = new(0, 40, 0),
        ["a piece of a group is resized"] = parts => parts.Piece.Get<UIWidget>()!.Size = new(12, 90),

        // Words kept at one size in another box: each follows the other's text and whether it is on screen.
        ["a label kept at another's size loses its neighbour"] = parts => parts.Neighbour.Node.SetActive(false),
        ["a label kept at another's size sees it shrink further"] = parts => parts.Neighbour.Text += " and yet more",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_box_at_rest_follows_a_change_as_a_box_built_with_it_stands(string change)
    {
        var settled = Build();
        SceneTree.Root.AddChild(settled.Row);
        RunFrames(3);
        Cases[change](settled);
        RunFrames(2);

        // The same layout, changed before it was ever laid out.
        var fresh = Build();
        Cases[change](fresh);
        SceneTree.Root.AddChild(fresh.Row);
        RunFrames(2);

        Assert.Equal(fresh.Card.Size, settled.Card.Size);
        Assert.Equal(Places(fresh), Places(settled));
    }

    static Parts Build()
    {
        var words = Kit.Text(Texts.Yes);
        var evened = new EvenSizes();
        var even = new Label("Even") { MaxWidth = 60, MaxLines = 1 };
        var neighbour = new Label("Even words at length") { MaxWidth = 60, MaxLines = 1 };
        (even.Evened, neighbour.Evened) = (evened, evened);
        var hidden = Space(30, 30).Hidden();
        var space = Space(40, 20).Get<UIWidget>()!;
        var piece = Space(10, 10);
        var inner = Column(words, hidden, Space(20, 20), new Node("Even").Add(even));
        var row = Row(space, inner, Group(Space(30, 30), piece), new Node("Neighbour").Add(neighbour), Spring())
            .Spaced(10).Padded(5).On(Surface.Card, out var card);
        return new(row, card, words, hidden, space, piece, inner, neighbour);
    }

    // Where what is on screen stands; a part that is hidden keeps whatever place it had.
    static Vector3[] Places(Parts parts) =>
    [
        .. new[] { parts.Words.Node, parts.Space.Node, parts.Inner.Node, parts.Piece.Parent!.Parent!, parts.Neighbour.Node }
            .Where(node => node.ActiveInTree)
            .Select(node => node.Position),
    ];

    sealed record Parts(Box Row, Sprite Card, Label Words, Node Hidden, UIWidget Space, Node Piece, Box Inner, Label Neighbour);
}
