/*
 * Drives the bars over one enemy. Init ties the display to a Target and fills both bars; after
 * that each OnAfterFrame hides it or turns it to the camera, reads the target's values and steps
 * the trails. The alert mark runs apart from this, on a tween that ShowAlarm starts and
 * CancelAlarm kills.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The display over an enemy: name, icon, health, shield, and a mark that fills before it raises an alarm.</summary>
public sealed class HPBarController : Component
{
    private const float RestingScale = 3;
    private const float SelectedScale = 4;

    private Tween? tweener;
    private bool wanted;

    public required Node scaleRoot { get; init; }
    public required TextVisual nameLabel { get; init; }
    public required SpriteVisual icon { get; init; }
    public required NPCAnimatedFillBar hpBar { get; init; }
    public required NPCAnimatedFillBar shieldBar { get; init; }
    public required CustomSprite alert { get; init; }

    public Target? Target { get; private set; }

    /// <summary>How far the alert mark has filled, from 1.02 (empty) down to 0.6 (full).</summary>
    public float MaskValue
    {
        get;
        set
        {
            field = value;
            alert.MaskOffset = alert.MaskOffset with { Y = value };
            alert.Set2();
        }
    }

    /// <summary>
    /// Also keeps UpdateBars from dividing by zero, since Init switches the shield's root off when
    /// MaxShield is 0.
    /// </summary>
    private bool ShowsShield => shieldBar.rootObject is { IsActive: true };

    public void Init(string enemyTypeName, Target target)
    {
        Target = target;
        icon.Sprite = enemyTypeName;
        nameLabel.Text = Terms.Get($"Enemies/{enemyTypeName}_title");
        shieldBar.rootObject?.IsActive = target.MaxShield != 0;
        hpBar.SetBarValue(1);
        shieldBar.SetBarValue(1);
        SetSelected(false);
        HideAlert();
        target.OnDamageTaken += (_, _, _, _, _, _) => UpdateBars();
    }

    public void SetSelected(bool selected) => scaleRoot.LocalScale = new Vector3(selected ? SelectedScale : RestingScale);

    public void UpdateBars()
    {
        if (Target is null)
            return;
        // A target with 30 of 120 HP gives 0.25; below zero is held at 0.
        hpBar.SetBarValue(Maths.Clamp01(Target.HP / Target.MaxHp));
        if (ShowsShield)
            shieldBar.SetBarValue(Target.Shield / Target.MaxShield);
    }

    public void ShowAlarm(float time)
    {
        // A tween still running would write MaskValue against the new one and hide the mark too
        // early.
        tweener?.Kill();
        alert.Node.IsActive = true;
        MaskValue = CustomSprite.HiddenAt;
        tweener = Tween.Value(this, () => MaskValue, value => MaskValue = value, CustomSprite.ShownAt, time)
            .Eased(Ease.Linear)
            .Then(HideAlert);
    }

    public void CancelAlarm()
    {
        tweener?.Kill();
        HideAlert();
    }

    protected override void OnCreated()
    {
        Show(World.Settings.GetInt("HpBarsSettings", 1) == 1);
        EventBus.Listen<bool>(this, GameEvents.HpBarsStateChanged, Show);
    }

    // After the frame, because by then the enemy has turned and the camera has moved.
    protected override void OnAfterFrame()
    {
        if (Target is null)
            return;
        // Decided anew each frame, so the display goes when HP reaches zero and returns if HP
        // rises again while the setting allows it.
        scaleRoot.IsActive = wanted && Target.HP > 0;
        if (!scaleRoot.IsActive)
            return;
        Billboard.Face(Node);
        // Comes before the steps, so the trails see this frame's values even when no damage event
        // was raised.
        UpdateBars();
        hpBar.Step();
        shieldBar.Step();
    }

    private void Show(bool shown)
    {
        wanted = shown;
        scaleRoot.IsActive = shown;
    }

    private void HideAlert()
    {
        tweener = null;
        alert.Node.IsActive = false;
    }
}
