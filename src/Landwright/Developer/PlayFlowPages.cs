namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>The continue offer as the real screen makes it: continue after an advertisement, or finish.</summary>
    public sealed class ContinuePage
    {
        public required Node parent;
        public required UIButtonColors btn_continue;
        public required UIButtonColors btn_finish;
        public bool b_open;

        static bool CanWatch => AdsController.Instance.CanShowIncentivizedAd();

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            btn_continue.SetCallback(Continue);
            btn_finish.SetCallback(static () => GameController.Instance.Finish());
            var unused = !GameController.Instance.gc_continue.b_used;
            btn_continue.Node.SetActive(unused && CanWatch || DebugSettings.Instance.b_alwaysContinue);
        }

        public void Close()
        {
            b_open = false;
            parent.SetActive(false);
        }

        /// <summary>Closes after an advertisement that was watched to its end; the game itself is not continued.</summary>
        public void Continue()
        {
            if (!CanWatch)
            {
                Close();
                return;
            }
            AdsController.Instance.ShowIncentivizedAd(Close);
        }
    }

    /// <summary>The end of a game: on to the result, or share a picture of the board.</summary>
    public sealed class GameOverPage
    {
        public required Node parent;
        public required UIButtonColors btn_return;
        public UIButtonColors? btn_shareScreenshot;
        public required ResultPage result;
        public bool b_open;

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            btn_return.SetCallback(() =>
            {
                Close();
                result.Open();
            });
            btn_shareScreenshot?.SetCallback(static () => ShareController.Instance.ShareScreenshot());
        }

        public void Close()
        {
            b_open = false;
            parent.SetActive(false);
        }
    }

    /// <summary>The score of the game just ended, with home, retry and share; an interstitial may follow.</summary>
    public sealed class ResultPage
    {
        /// <summary>Games in a row after which an interstitial comes whatever the time since the last.</summary>
        public const int GamesBeforeAd = 2;

        public required Node parent;
        public TileViewController? view;
        public required Label lbl_score;
        public Node? go_newRecord;
        public required UIButtonColors btn_home;
        public required UIButtonColors btn_retry;
        public UIButtonColors? btn_share;
        public bool b_open;

        static GameController Game => GameController.Instance;

        public void Open()
        {
            b_open = true;
            parent.SetActive(true);
            var score = Game.gc_score.score;
            lbl_score.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
            go_newRecord?.SetActive(Game.gc_score.b_newHighscore);
            btn_home.SetCallback(() =>
            {
                Close();
                Game.Reset(true);
            });
            btn_retry.SetCallback(() =>
            {
                Close();
                Game.Reset(true);
                Game.Play(false);
            });
            btn_share?.SetCallback(() => ShareController.Instance.ShareText_Score(score));
            view?.Node.SetActive(false);
            var ads = AdsController.Instance;
            ads.i_games++;
            if (ShowsInterstitial(ads.f_lastAdsInterval, GameSettings.Instance.f_adsInterval, ads.i_games))
                ads.ShowInterstitialAd();
        }

        public void Close()
        {
            b_open = false;
            parent.SetActive(false);
            view?.Node.SetActive(true);
        }

        /// <summary>After a long enough time since the last full-screen advertisement, or the third game in a row.</summary>
        public static bool ShowsInterstitial(float sinceLast, float interval, int games) => sinceLast > interval || games > GamesBeforeAd;
    }
}
