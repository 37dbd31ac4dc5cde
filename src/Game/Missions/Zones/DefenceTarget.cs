/*
 * Saves its stats on creation, before any scaling, and on the first frame scales them and disables
 * itself. From then on TakeDamage is ignored until Enabled is set. Heal also returns the visual to
 * its idle state.
 */
namespace Cinderframe.Game.Missions;

/// <summary>What a defend goal protects. It can be hurt only while that goal has it enabled.</summary>
public sealed class DefenceTarget : Target
{
    private float saveMaxHp;
    private float saveHP;
    private float saveMaxShield;
    private float saveShieldRegeneration;

    public Node? targetPoint { get; init; }
    public DefenceVisual? defenceVisual { get; init; }

    public override Node TargetPoint => targetPoint ?? Node;

    /// <summary>
    /// Works from the saved values, so repeated calls do not compound: 500 at scale 1.2 gives 600
    /// each time, not 720 on the second. HP is reset as well, which undoes damage taken so far.
    /// </summary>
    public void ResetScaleStats()
    {
        var scale = ScalerData.Hp_Scale;
        MaxHp = saveMaxHp * scale;
        HP = saveHP * scale;
        MaxShield = saveMaxShield * scale;
        ShieldRegenration = saveShieldRegeneration * scale;
    }

    public override void Heal(float newHp)
    {
        Log.Debug($"new hp: {newHp}");
        base.Heal(newHp);
        defenceVisual?.Reborn();
    }

    public override void TakeDamage(float damage, DamageType damageType, Vector3? originPos = null, bool ignoreShield = false,
        bool isCrit = false, WeaponVisual? weaponVisual = null)
    {
        if (Enabled)
            base.TakeDamage(damage, damageType, originPos, ignoreShield, isCrit, weaponVisual);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        saveMaxHp = MaxHp;
        saveHP = hp;
        saveMaxShield = MaxShield;
        saveShieldRegeneration = ShieldRegenration;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ResetScaleStats();
        Enabled = false;
    }
}
