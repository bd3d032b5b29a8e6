/*
 * Leads the player through the popups that ask for a rating. When the start view shows and a
 * question is due, the like popup opens; yes goes on to the rating popup, no to the comment popup.
 * Each answer to those two ends in CloseAsAsked, which marks the player as asked, saves and
 * removes the top view.
 */
namespace Landwright.Shell;

public sealed partial class UIController
{
    /// <summary>
    /// Stays set while no question is due, so the next showing checks again; asking clears it.
    /// </summary>
    bool b_readyAskForRating;

    public void NewAskForLikePopup()
    {
        AnalyticsController.LogEvent("ask_like_show");
        // PopThen removes this popup before the next is pushed, so the removal cannot hit the new
        // one.
        comp_popup.Init(Localization.Get("ask_like_our_game"), Localization.Get("yes"), Localization.Get("no"),
            () => PopThen(NewAskForRatingPopup), () => PopThen(NewAskForCommentPopup), wait: true);
        PushOverPopups(UIView.Popup);
    }

    public void NewAskForRatingPopup()
    {
        AnalyticsController.LogEvent("ask_rating_show");
        comp_popup_rating.Init(RateNow, RateLater);
        PushOverPopups(UIView.Popup_Rating);
    }

    public void NewAskForCommentPopup()
    {
        comp_popup_comment.Init(SendComment, CloseAsAsked);
        PushOverPopups(UIView.Popup_Comment);
    }

    void _OnViewShowedStart()
    {
        if (!b_readyAskForRating)
            return;
        var player = PlayerData.Instance;
        if (!IsDueToBeAsked(player))
        {
            if (!IsDueToBeAskedAgain(player))
                return;
            // Uses up the postponement: a further repeat needs RateLater to set it again.
            player.b_ratingLater = false;
        }
        b_readyAskForRating = false;
        NewAskForLikePopup();
    }

    /// <summary>
    /// Either count is enough, but only for a player not yet asked; the debug switch overrides both
    /// conditions.
    /// </summary>
    static bool IsDueToBeAsked(PlayerData player) =>
        DebugSettings.Instance.b_alwaysAskRating
        || !player.b_askedRating && (player.i_watchedAds >= GameSettings.Instance.i_adsAskRating
            || player.i_completedGamesThisVersion >= GameSettings.Instance.i_gamesAskRating);

    /// <summary>
    /// Needs a full day since RateLater: 86,399 seconds is still too early, 86,400 is due.
    /// </summary>
    static bool IsDueToBeAskedAgain(PlayerData player) =>
        player.b_ratingLater
        && (DebugSettings.Instance.b_alwasyAskRating_later
            || TimeSpan.FromSeconds(TimeController.Now - player.d_askForRatingTime).TotalDays >= 1);

    void RateNow()
    {
        AnalyticsController.LogEvent("ask_rating_yes");
        CloseAsAsked();
        Outside.Store.OpenAppPage(PlatformSettings.currentPlatform.bundleID);
    }

    void RateLater()
    {
        // Both values are set before CloseAsAsked, because that is where the player data is saved.
        PlayerData.Instance.b_ratingLater = true;
        PlayerData.Instance.d_askForRatingTime = TimeController.Now;
        CloseAsAsked();
    }

    void SendComment(PopupCommentComponent.Form form)
    {
        AnalyticsController.LogEvent("ask_comment_send");
        CloseAsAsked();
        Outside.Feedback.Get("/submitComment?" + FeedbackQuery(form), reply => Log.Info($"Submitted comment: {reply?.Text ?? "no response"}"));
    }

    void CloseAsAsked()
    {
        PlayerData.Instance.b_askedRating = true;
        PlayerData.SaveAndWrite();
        RemoveViewOnTop();
    }

    static string FeedbackQuery(PopupCommentComponent.Form form)
    {
        (string Key, string Value)[] fields =
        [
            ("gameplay", Flag(form.b_gameplay)), ("control", Flag(form.b_control)), ("sound", Flag(form.b_sound)),
            ("art", Flag(form.b_art)), ("UI", Flag(form.b_ui)), ("others", Flag(form.b_others)),
            ("comment", form.s_comment), ("lang", Localization.Language),
            ("v", PlatformSettings.currentPlatform.version), ("d", Device.Model), ("b", PlatformSettings.currentPlatform.bundleID),
        ];
        // Escaping keeps typed text inside its own field: a comment of "a&b" is sent as "a%26b".
        return string.Join('&', fields.Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}"));

        // Written out because bool.ToString would give "True" and "False".
        static string Flag(bool ticked) => ticked ? "true" : "false";
    }
}
