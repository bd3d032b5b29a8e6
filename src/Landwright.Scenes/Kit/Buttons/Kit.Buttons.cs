namespace Landwright.Scenes;

static partial class Kit
{
    /// <summary>Words, after an icon if one is given. Green unless it has another tone.</summary>
    public static Button Button(string key = "", Tone? tone = null, float width = 300, float height = 80, string? icon = null)
    {
        tone ??= Tone.Go;
        var picture = icon == null ? null : Icon(icon, height * 0.68f);
        // Words keep clear of the face's rounded ends by nearly a third of its height at either side.
        var room = width - height * 0.6f - (picture?.Width ?? 0);
        var label = Text(key, height * 0.49f).Outlined(tone).Within(room, lines: 2).With(it => it.LineSpacing = 1.05f);
        label.MaxHeight = height * 0.72f;
        var content = (picture == null ? Row(label) : Row(picture, label)).Spaced(height * 0.08f).At(0, height * 0.02f);
        return Button(content, tone, width, height).With(button => (button.Label, button.Icon) = (label, picture!));
    }

    /// <summary>Has the words of buttons that stand together show at one size, when two or more of them have words.</summary>
    public static void EvenWords(IEnumerable<Button?> buttons)
    {
        var words = buttons.Select(button => button?.Label).OfType<Label>().Where(label => label.Node.Get<LocalizedText>() != null).ToList();
        if (words.Count < 2)
            return;
        var evened = new EvenSizes();
        words.ForEach(label => label.Evened = evened);
    }

    /// <summary>Any content on a coloured face.</summary>
    public static Button Button(Node content, Tone tone, float width, float height, bool round = false)
    {
        var plinth = new ButtonPlinth(tone, new(width, height), round, content);
        var body = Stack(Group(plinth.Node).Sized(plinth.Size.X, plinth.Size.Y));
        return Wire(body, plinth, plinth.Detail * (round ? 1.5f : 1)).With(button => button.Face = plinth.Face);
    }

    /// <summary>A price that code writes into its <c>Label</c>, after its currency.</summary>
    public static Button PriceButton(string currency = Icons.Gem, float width = Size.Half, float height = 80) =>
        Button("", Tone.Go, width, height, currency);

    /// <summary>Offers something for watching an advertisement.</summary>
    public static Button WatchButton(string key = Texts.Watch, float width = 300, float height = 80) =>
        Button(key, Tone.Neutral, width, height, Icons.Video);

    /// <summary>A square with an icon. Blue unless it has another tone.</summary>
    public static Button IconButton(string icon, Tone? tone = null, float size = 80) => IconButton(icon, tone, size, round: false);

    public static Button RoundButton(string icon, Tone? tone = null, float size = 64) => IconButton(icon, tone, size, round: true);

    public static Button CloseButton() => RoundButton(Icons.Cross, Tone.Stop, 58);

    /// <summary>The small green button at the end of a counter.</summary>
    public static Button AddButton() => RoundButton(Icons.Plus, Tone.Go, 34).With(button => button.Hit.Margin = 10);

    /// <summary>Quiet words that can be pressed, for declining an offer.</summary>
    public static Button Link(string key = Texts.NoThanks)
    {
        var label = Text(key, Size.Body).Tinted(Palette.Tan);
        return Pressable(Stack(label).Padded(20, 10)).With(button => button.Label = label);
    }

    /// <summary>A switch whose screen sets its <c>Face</c> to "toggle_on" or "toggle_off".</summary>
    public static Button Switch() => Pressable(Picture("toggle_on"));

    /// <summary>Makes anything a button: a card, a picture, an entry of a list. Its first sprite is its face.</summary>
    public static Button Pressable(Node content) =>
        Wire(Stack(content), null, 0.9f).With(button => button.Face = content.GetBelow<Sprite>(includeInactive: true)!);

    static Button IconButton(string icon, Tone? tone, float size, bool round)
    {
        var picture = Icon(icon, size * (round ? 0.76f : 0.78f));
        return Button(picture, tone ?? Tone.Neutral, size, size, round).With(button => button.Icon = picture);
    }

    static Button Wire(Box body, ButtonPlinth? plinth, float ringDetail)
    {
        var ring = body.Node.AddChild(Cover(Surface.Ring, ringDetail).Hidden());
        var node = Stack(body).Named("Button").Node;
        node.Add(new ButtonLook { Body = body, Plinth = plinth });
        return node.Add(new Button { Hit = node.Add(new HitArea()), FocusMarker = ring });
    }
}
