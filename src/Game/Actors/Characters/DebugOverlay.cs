/*
 * Draws a character's debug figures and translucent boxes as children of that character. Animate
 * refreshes the boxes each frame through ShowRanges, while the text changes only when Log calls
 * ShowLabel. The skill area is pushed in from outside through ShowSkillArea. The patches are built
 * once, hidden, and then only moved, sized and switched by Cover.
 */
namespace Brackenvole.Actors.Characters;

/// <summary>What a character shows in debug mode: its figures, body box, reach, skill area and the camera's view.</summary>
sealed class DebugOverlay : Container
{
    readonly NBCharacter _owner;
    readonly SpriteLabel _label;
    readonly Sprite _body, _reach, _skill, _camera;

    public DebugOverlay(NBCharacter owner)
    {
        _owner = owner;
        _label = Add(new SpriteLabel(GameSettingConfig.DEFAULT_FONT, "") { Y = 18, Scale = 0.2f, Tint = Color.Black });
        (_body, _reach, _skill, _camera) = (AddPatch(Color.Green), AddPatch(Color.Red), AddPatch(Color.White), AddPatch(Color.Green));
    }

    public void ShowLabel()
    {
        // One label serves a whole chain: followers hide theirs, and a new leader shows its own at
        // the next call.
        _label.Visible = _owner.IsLeader;
        if (!_label.Visible) return;
        var experience = _owner.isHero ? PlayerData.GetTotalExpForHero(_owner.typeId) : 0;
        _label.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"""
            ID:{_owner.curId} TYPE:{_owner.typeId}
            exp:{experience}
            Damage:{_owner.curAttackDamage}
            POS:{(int)_owner.X}/{(int)_owner.Y}
            LIFE:{_owner.curhealth:F2} {_owner.curhealth / _owner.maxHealth:F2}
            """);
    }

    public void ShowRanges()
    {
        var wanted = _owner.isHero ? GameSettingConfig.SHOW_HERO_RECT : GameSettingConfig.SHOW_ENERMY_RECT;
        Cover(_body, _owner.GetCollisionRect(), wanted);
        Cover(_reach, _owner.GetAttackRect(), wanted);
        var view = Box.Around(_owner.Position, 2 * NBGamePage.CAMERA_WIDTH, 2 * NBGamePage.CAMERA_HEIGHT);
        Cover(_camera, view, _owner is { isHero: true, IsLeader: true });
    }

    public void ShowSkillArea(Box area, bool show) => Cover(_skill, area, show && GameSettingConfig.SHOW_SKILL_RECT);

    Sprite AddPatch(Color colour) =>
        Add(new Sprite(FrameRegistry.White) { AnchorX = 0, AnchorY = 0, Tint = colour, Alpha = 0.4f, Visible = false });

    /// <summary>
    /// Boxes arrive in map coordinates, but a patch is placed relative to its owner, hence the
    /// subtraction: a box at X 120 on an owner at X 100 gets X 20. The zero anchors set in AddPatch
    /// make that point the box's corner, not its centre.
    /// </summary>
    void Cover(Sprite patch, Box area, bool show)
    {
        patch.Visible = show;
        (patch.X, patch.Y) = (area.X - _owner.X, area.Y - _owner.Y);
        (patch.Width, patch.Height) = (area.Width, area.Height);
    }
}
