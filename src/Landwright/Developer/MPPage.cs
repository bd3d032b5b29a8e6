namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>The old lobby test: joins the first match that the matchmaker lists, or opens one when it lists none.</summary>
    public sealed class MPPage
    {
        public const string MatchName = "match_name";
        const int PageSize = 6;

        public Node? parent;
        public Node? parent_lobby;
        public Label? lbl_status;
        public UIButtonColors? btn_join;
        public UIButtonColors? btn_force_start;
        public UIButtonColors? btn_quit;
        public bool b_hosting;
        public bool b_open;

        public void Open()
        {
            b_open = true;
            parent?.SetActive(true);
            parent_lobby?.SetActive(true);
        }

        public void Close()
        {
            b_open = false;
            parent?.SetActive(false);
            parent_lobby?.SetActive(false);
        }

        public void Update() { }

        /// <summary>Asks for the first page of public matches of the default domain.</summary>
        public void OnStartMultiplayer()
        {
            if (mptest_lobby.Instance is not { } lobby)
                return;
            lobby.Connection.Matchmaker.List(0, PageSize, "", 0, (ok, matches) => OnMultiplayerMatchList(ok, ok ? "" : "no answer", ok ? [.. matches] : null));
        }

        /// <summary>Joins the first listed match; with none listed, or no list at all, opens one.</summary>
        public void OnMultiplayerMatchList(bool success, string extendedInfo, List<MatchSummary>? matches)
        {
            _ = (success, extendedInfo);
            if (mptest_lobby.Instance is not { } lobby)
                return;
            // A failed request delivers no list; it counts as an empty one.
            if (matches is [var first, ..])
            {
                lobby.JoinMatch(first);
                btn_quit?.SetCallback(lobby.QuitClient);
                btn_quit?.Node.SetActive(true);
                return;
            }
            lobby.HostMatch(MatchName);
            btn_quit?.SetCallback(lobby.QuitHost);
            btn_quit?.Node.SetActive(true);
            b_hosting = true;
        }
    }
}
