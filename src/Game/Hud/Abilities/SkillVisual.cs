/*
 * Takes one module slot through a cycle of ready, effect and cooldown. SetSkillToShow binds the
 * slot, SkillClick locks the button and uses the module, and AfterEffect adds the cooldown, or the
 * exit when no charges are left. The module's FinishAction can end the effect early through
 * FastFinish. The sequence field holds the running animation, and the button unlocks only in
 * BecomeReady.
 */
namespace Cinderframe.Game.Hud;

/// <summary>The button of one active module. It alone guards the module's charges and cooldown.</summary>
public sealed class SkillVisual : Component
{
    private const float GoneX = 120;
    private const float SlideSeconds = 0.5f;
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.05f;

    private PlayerController? playerController;
    private ActiveModuleData? slot;
    private ActiveBodyModule? module;
    private int index;
    private TweenSequence? sequence;

    public required Image icon { get; init; }
    public required Image cdIcon { get; init; }
    public required Button myCollider { get; init; }
    public required Label chargesLabel { get; init; }
    public required Image indicator { get; init; }
    public string invisibilitySound { get; init; } = "Invisibility";

    private int Charges => slot?.Charges ?? 0;

    public void SetSkillToShow(PlayerController player, int slotIndex)
    {
        playerController = player;
        index = slotIndex;
        slot = player.MyBodyVisual?.ActiveModules[slotIndex];
        // Without a body or a slot the type is None; if no module comes back, the sprite is blank
        // and clicks do nothing.
        module = PartsHolder.Instance.GetActiveModuleBody(slot?.ModuleType ?? ActiveModuleType.None);
        icon.Sprite = cdIcon.Sprite = module?.GetSpriteName() ?? "";
        cdIcon.Fill = 0;
        chargesLabel.Write($"x{Charges}");
    }

    public void SkillClick()
    {
        if (playerController is null || module is null)
            return;

        World.Audio.PlayOn(invisibilitySound, playerController.Node);
        module.UseActiveSkill(playerController, index);
        // Each click subscribes once, so every way out of the cycle must call StopListening, or
        // the next click would add a second handler.
        module.FinishAction += FastFinish;
        myCollider.Interactable = false;
        icon.Color = Color.Gray;
        indicator.Color = Color.Red;
        cdIcon.Color = Color.Green;
        cdIcon.Fill = 1;
        cdIcon.InvertsFill = false;
        AfterEffect(Tween.Sequence(this).Append(cdIcon.TweenFill(0, module.EffectDuration).Eased(Ease.Linear)));
    }

    public void FastFinish()
    {
        // The old sequence must go first, or its cooldown steps would run beside the new ones. The
        // new one starts empty, so the cooldown begins at once.
        sequence?.Kill();
        AfterEffect(Tween.Sequence(this));
    }

    public void SetProgressToZero()
    {
        icon.Color = Color.White;
        cdIcon.Color = Color.Gray;
        cdIcon.Fill = 1;
        cdIcon.InvertsFill = true;
    }

    protected override void OnDestroyed() => StopListening();

    private void AfterEffect(TweenSequence effect)
    {
        sequence = effect;
        chargesLabel.Write($"x{Charges}");
        // The count is read after the module was used. At 0 the button stays locked and slides
        // away.
        if (Charges <= 0)
        {
            effect.Append(Node.TweenLocalX(GoneX, SlideSeconds)).Then(StopListening);
            return;
        }

        // The overlay turns grey and full only when the effect steps have ended, and then empties
        // over the cooldown.
        effect
            .Call(SetProgressToZero)
            .Append(cdIcon.TweenFill(0, module?.CooldownDuration ?? 0).Eased(Ease.Linear))
            .Append(icon.Node.TweenScale(PulseScale, PulseSeconds))
            .Append(icon.Node.TweenScale(1, PulseSeconds))
            .Then(BecomeReady);
    }

    private void BecomeReady()
    {
        StopListening();
        icon.Color = Color.White;
        indicator.Color = Color.Green;
        myCollider.Interactable = true;
    }

    private void StopListening() => module?.FinishAction -= FastFinish;
}
