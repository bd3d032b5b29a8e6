/*
 * Gives each everyday word's key one spelling, for calls such as Kit.Button(Texts.Next) that take
 * a key and not the words to show. Changing a value here means changing the same key in the table
 * of texts.
 */
namespace Landwright.Scenes;

/// <summary>The keys of the everyday words, from <c>texts/common.tsv</c>.</summary>
static class Texts
{
    /// <summary>
    /// The only key in capitals; the others are lower case.
    /// </summary>
    public const string Ok = "OK";
    public const string Yes = "yes";
    public const string No = "no";
    public const string Cancel = "cancel";
    public const string Confirm = "confirm";
    public const string Close = "close";
    public const string Back = "back";
    public const string Next = "next";
    public const string Decline = "decline";
    public const string Later = "later";
    /// <summary>
    /// Words within a key are joined by an underscore, as here.
    /// </summary>
    public const string NoThanks = "no_thanks";
    public const string Buy = "buy";
    public const string Free = "free";
    public const string Owned = "owned";
    public const string Claim = "claim";
    public const string Collect = "collect";
    public const string Unlock = "unlock";
    public const string Use = "use";
    public const string Watch = "watch";
    public const string Play = "play";
    public const string Continue = "continue";
    /// <summary>
    /// Icons.Retry is a different string, "icon_retry"; both are plain strings, so the compiler
    /// does not notice if a key and a picture are swapped.
    /// </summary>
    public const string Retry = "retry";
    public const string Home = "home";
    public const string Quit = "quit";
    public const string Share = "share";
    public const string New = "new";
    public const string Sale = "sale";
    public const string Score = "score";
    public const string Best = "best";
    public const string Reward = "reward";
    public const string Shop = "shop";
    public const string Rewind = "rewind";
    public const string Remove = "remove";
    public const string Renew = "renew";
    public const string Upgrade = "upgrade";
}
