/*
 * Keeps one portrait in step with one player. Assign ties the view to a player id and sets
 * pictures, colour and name; Update then looks that id up on each pass and greys the portrait once
 * the player has lost. The overlay's alpha serves as the record of whether it is already grey.
 */
namespace Landwright.Mp;

/// <summary>One player's portrait over the match: character, seat colour and name, a pulse for a skill, grey once out.</summary>
public sealed class MPView_Surv : Component
{
    static readonly Color Greyed = new(0.25f, 0.25f, 0.25f, 0.5f);

    /// <summary>Shown where a character has no picture.</summary>
    public const string NoPortrait = "icon_swords";

    public required Sprite tex_char;
    public required Sprite spr_color;
    public required Label lbl_name;
    public required UITweenerAnimation anim;
    public Node? go_finish;
    public required UITweenerAnimation anim_skill;
    public required Sprite tex_skill;
    public required Sprite spr_skill;

    /// <summary>Laid over the portrait to grey it out.</summary>
    public Sprite? panel_color;

    public string ID = "";

    /// <summary>
    /// Needs an existing GameController, which is why Update tests for one before using it.
    /// </summary>
    static GC_Multiplayer Match => GameController.Instance.gc_multiplayer;

    public void Assign(string id, PlayerState player)
    {
        ID = id;
        var art = ResourceController.Instance;
        var character = player.s_cID ?? Chars.ids[0];
        tex_char.SpriteName = art.GetCharCircleIcon(character, player.s_sID) ?? NoPortrait;
        tex_skill.SpriteName = art.GetCharIcon(character, player.s_sID) ?? NoPortrait;
        var seat = PlayerState.IsSeat(player.i_index) ? GameUtils.PlayerIndexToColor(player.i_index) : Color.White;
        spr_color.Color = seat;
        spr_skill.Color = seat;
        lbl_name.Text = player.s_name ?? "";
        anim.Reset("GameOver");
    }

    public void PlayUseSkill(string id) => anim_skill.Play("Start");

    protected override void OnCreate()
    {
        go_finish?.SetActive(false);
        panel_color?.Color = Color.Clear;
        anim.Reset("GameOver");
    }

    protected override void Update()
    {
        // A view that is not yet assigned, or whose player has left, finds nobody and stays as it
        // is.
        if (!GameController.Exists || Match.GetPlayerByID(ID) is not { } player)
            return;
        // The winner also finishes, but in place 1, and keeps the colours.
        var lost = player.b_finished && player.i_place > 1;
        if (go_finish != null && go_finish.ActiveSelf != lost)
            go_finish.SetActive(lost);
        // Without an overlay neither the greying nor the GameOver animation happens.
        if (panel_color == null)
            return;
        // The clear colour has alpha 0 and Greyed 0.5, so each branch acts once per change and
        // GameOver is not restarted on every pass.
        if (!lost && panel_color.Color.A > 0)
            panel_color.Color = Color.Clear;
        else if (lost && panel_color.Color.A == 0)
        {
            panel_color.Color = Greyed;
            anim.Play("GameOver");
        }
    }
}
