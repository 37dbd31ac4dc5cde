namespace Cinderframe.Game.Robots;

/// <summary>A skill with a number of charges. One asset serves every slot that holds its type, in every mission.</summary>
public abstract class ActiveBodyModule : VitalityStats
{
    /// <summary>Raised when the effect ends before its time.</summary>
    public event Action? FinishAction;

    public required ActiveModuleType ModuleType { get; init; }
    public required int ChargesCount { get; init; }

    /// <summary>Seconds, counted from the end of the effect.</summary>
    public required float CooldownDuration { get; init; }

    public float EffectDuration { get; init; }

    /// <summary>The steps of the current or last use.</summary>
    public TweenSequence? Sequence { get; private set; }

    /// <summary>The description in the current language, its placeholders still unfilled.</summary>
    protected string DescriptionTerm => Terms.Get($"MainMenu/{GetSpriteName()}_desc");

    /// <summary>Spends a charge. The skill button is what guards charges and cooldown.</summary>
    public void UseActiveSkill(PlayerController playerController, int indexOfActiveModule)
    {
        if (playerController.MyBodyVisual is not { } body)
            return;

        var slot = body.ActiveModules[indexOfActiveModule];
        slot.Charges--;
        slot.IsCooldown = true;

        Sequence = Tween.Sequence(playerController);
        Sequence.CallAt(CooldownDuration + EffectDuration, () => slot.IsCooldown = false);
        Action(playerController);
    }

    public void FastComplite() => FinishEarly(Sequence);

    /// <summary>Forgets a robot that is gone, and the buttons that went with it.</summary>
    public void Abandon()
    {
        Sequence?.Kill();
        Sequence = null;
        FinishAction = null;
    }

    public string GetSpriteName()
    {
        var name = ModuleType.ToString();
        return name[..name.LastIndexOf('_')];
    }

    public virtual string GetDesc() => DescriptionTerm.Replace("%value%", Rounded(EffectDuration));

    public void CalculatePassiveBonus(Pair<float, float> hpArmorBonus)
    {
        hpArmorBonus.Value1 += HP;
        hpArmorBonus.Value2 += Armor;
    }

    protected static string Rounded(float value) => Math.Round((double)value, 2).ToString();

    /// <summary>Starts the effect, adding whatever comes later to <see cref="Sequence"/>.</summary>
    protected abstract void Action(PlayerController playerController);

    protected void FinishEarly(TweenSequence? use)
    {
        use?.Kill();
        FinishAction?.Invoke();
    }
}
