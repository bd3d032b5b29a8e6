/*
 * Takes the player from the chosen character and skin into a room, or back out of it. Skin_ToLobby
 * checks what is needed, offers a skin that is still locked, and then hosts, looks for a public
 * match, or opens the join screen, whose Join_Confirm does the joining. Rooms reports refusals
 * through Lobby_Fail and Lobby_NotFound, which close the session and take the lobby down again.
 */
namespace Landwright.Mp;

// From the skin screen's Next into a room, and out of it again.
public sealed partial class UIController_MP
{
    public void Skin_ToLobby(string sID)
    {
        if (!CanEnterLobby())
            return;
        var cID = s_lastSelectedChar;
        // Checked ahead of the kind of match, so hosting, joining and public play all need an
        // owned skin.
        if (Player.IsCharSkinLocked(cID, sID))
        {
            OfferSkin(cID, sID);
            return;
        }
        if (Player.GetCharData(cID) is not { } character)
        {
            Log.Error($"find no chardata ,s_lastSelectedChar:{cID}");
            return;
        }
        if (lastSelectedMPType == MPType.Join)
        {
            comp_join.Init();
            Flow.Push(UIView.MP_Join);
            return;
        }
        // Only a public match needs energy; hosting and joining go ahead with none.
        if (lastSelectedMPType == MPType.Public && character.i_energyLeft <= 0)
        {
            OnePopup("no_energy");
            return;
        }
        // The lobby is shown before the session is asked, since a refusal may come at once and must find it there.
        comp_lobby.Init(lastSelectedMPType, cID, s_lastSelectedCharSkin, "");
        PushTogether(UIView.MP_Lobby);
        if (lastSelectedMPType == MPType.Host)
            Rooms.Host(cID, s_lastSelectedCharSkin, Lobby_Fail);
        else
            Rooms.Public(cID, s_lastSelectedCharSkin, Lobby_Fail);
    }

    public void Join_Confirm(string pw)
    {
        comp_lobby.Init(lastSelectedMPType, s_lastSelectedChar, s_lastSelectedCharSkin, pw);
        Flow.RemoveAllViews(UIView.MP_Join);
        PushTogether(UIView.MP_Lobby);
        Rooms.Join(pw, s_lastSelectedChar, s_lastSelectedCharSkin, Lobby_Fail, Lobby_NotFound);
    }

    public void Lobby_Start() => Rooms.FillWithComputers();

    public void Lobby_Cancel()
    {
        Rooms.Disconnect();
        RemoveTogether(UIView.MP_Lobby);
        Flow.RemoveAllViews(UIView.Game_mp);
    }

    public void Lobby_Fail()
    {
        Rooms.Disconnect();
        OnePopup("connection_error");
        RemoveTogether(UIView.MP_Lobby);
    }

    public void Lobby_NotFound()
    {
        Rooms.Disconnect();
        OnePopup("room_not_found");
        RemoveTogether(UIView.MP_Lobby);
    }

    /// <summary>A skin that is not owned yet is offered before the match: for advertisements or in the store.</summary>
    void OfferSkin(string cID, string sID)
    {
        var price = PriceController.Instance.GetCharSkinPrice(cID, sID);
        if (price.type == PriceType.AD)
        {
            // Shows the ads still missing: with 3 needed and 1 watched, that is 2. Declining tries
            // again with the last selected skin, which goes through the same ownership check.
            Flow.NewSADPopup(price.i_adCount - Player.GetCurrentAdCount(price.s_adKey ?? ""),
                () => Flow.PopThen(() => Skin_AD(sID, true)),
                () => Flow.PopThen(() => Skin_ToLobby(s_lastSelectedCharSkin)));
            return;
        }
        // Without a known store product there is no price to show, so no offer is made and the
        // lobby is not entered.
        if (MenuWords.StoreProduct(price) is not { } product)
        {
            Log.Error($"No store product {price.s_iap} for skin {sID}");
            return;
        }
        Flow.NewSkinPopup(product.PriceText,
            () => Flow.PopThen(() => Skin_Buy(sID, true)),
            () => Flow.PopThen(() => Skin_ToLobby(s_lastSelectedCharSkin)));
    }

    bool CanEnterLobby()
    {
        // The tests run in order and stop at the first that fails, so the controllers are known to
        // exist before the character is looked up, and the log names one cause.
        string? missing = !PlayerDataController.Exists ? "PlayerData"
            : !UIController.Exists ? "UIController"
            : !IAPController.Exists ? "IAPController"
            : GameUtils.IsCharLocked(s_lastSelectedChar) ? "char is locked"
            : comp_join == null ? "MPComponent_Join"
            : !RTMXConnectionTester.Exists ? "RTMXConnectionTester"
            : comp_lobby == null ? "MPComponent_Lobby"
            : Flow.viewController == null ? "view controller"
            : null;
        if (missing != null)
            Log.Error($"Skin_ToLobby: {missing}");
        return missing == null;
    }
}
