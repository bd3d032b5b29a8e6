/*
 * Builds the feedback dialog, where the player ticks topics, writes a comment and sends or
 * cancels. Topic makes one ticked entry for each topic name, and Build hands the toggles to
 * PopupCommentComponent by their place in the array.
 */
namespace Landwright.Scenes;

static class FeedbackLayout
{
    const int LongestComment = 300;

    public static PopupCommentComponent Build()
    {
        // The order here must match the indices below: "gameplay" is topics[0] and "others" is
        // topics[5]. Moving a name without its index would tie a toggle to the wrong field.
        Toggle[] topics = [.. new[] { "gameplay", "control", "sound", "art", "ui", "others" }.Select(Topic)];
        var comment = Kit.TextField(height: 150).With(field => field.MaxLength = LongestComment);
        var send = Kit.Button("feedback_send", width: Size.Half);
        var cancel = Kit.Button(Texts.Cancel, Tone.Neutral, Size.Half);

        return Kit.Dialog("feedback_title",
                Kit.Body("feedback_text", lines: 2),
                Rows(2, topics.Select(topic => topic.Node), gap: 12),
                comment,
                Row(cancel, send))
            .Crowned(Kit.Icon(Icons.Mail, 130))
            .ShownBy(new PopupCommentComponent
            {
                toggle_gameplay = topics[0],
                toggle_control = topics[1],
                toggle_sound = topics[2],
                toggle_art = topics[3],
                toggle_ui = topics[4],
                toggle_others = topics[5],
                input_comment = comment,
                btn_yes = send,
                btn_no = cancel,
            });
    }

    /// <summary>
    /// The name completes the text key, so "sound" reads feedback_sound. The hit area lies on the
    /// whole entry, so the words can be pressed as well as the small box.
    /// </summary>
    static Toggle Topic(string topic)
    {
        var tick = Kit.Icon(Icons.Tick, 42);
        var box = Stack(Kit.Shape(Shapes.Disc, Palette.Sand, 36), tick).Sized(40, 40);
        var entry = Kit.Entry(Size.Half + 2, box, Kit.Text($"feedback_{topic}").Within(128), Spring()).Spaced(8);
        entry.Node.Add(new HitArea());
        return entry.Node.Add(new Toggle { OnMark = tick });
    }
}
