namespace Landwright.Scenes;

/// <summary>Keeps one of several buttons lit. Their own callbacks change the page.</summary>
sealed class Tabs(IReadOnlyList<Button> buttons) : Component
{
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < buttons.Count; i++)
                buttons[i].Tone = i == value ? Tone.Prize : Tone.Neutral;
        }
    }

    protected override void OnCreate()
    {
        Selected = Selected;
        foreach (var (index, button) in buttons.Index())
            button.Hit.Clicked += () => Selected = index;
    }
}
