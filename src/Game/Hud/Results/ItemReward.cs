namespace Cinderframe.Game.Hud;

/// <summary>The card of one weapon or part that a mission gives.</summary>
public sealed class ItemReward : Component
{
    private const string unlockSound1 = "UnlockItem1";
    private const string unlockSound2 = "UnlockItem2";
    private const string unlockSound3 = "UnlockItem3";
    private const string unlockSound4 = "UnlockItem4";

    public event Action<ItemReward>? Clicked;

    public Image? weaponImage { get; init; }
    public Image? image { get; init; }
    public Image? border { get; init; }
    public Button[] clickCollider { get; init; } = [];

    /// <summary>The distance between two cards of a row; 0 takes the border's width.</summary>
    public float width { get; set; }

    public string UnlockSound { get; private set; } = unlockSound2;
    public WeaponStats? weaponStats { get; private set; }
    public PartTypes PartType { get; private set; }

    public void SetImage(WeaponStats stats, int index, int count)
    {
        weaponStats = stats;
        PartType = PartTypes.Weapon;
        ShowWeapon(true);
        weaponImage?.Sprite = stats.GetSpriteName();
        border?.Sprite = stats.GetBorderSpriteName();
        UnlockSound = stats.GetWeaponQuality() switch
        {
            WeaponQuality.Bad => unlockSound1,
            WeaponQuality.Normal => unlockSound2,
            WeaponQuality.Good => unlockSound3,
            _ => unlockSound4,
        };
        SetPosition(index, count);
    }

    /// <summary>The reward's text is the name of its sprite.</summary>
    public void SetImage<T>(T reward, int index, int count, PartTypes partType)
    {
        PartType = partType;
        ShowWeapon(false);
        image?.Sprite = $"{reward}";
        UnlockSound = unlockSound2;
        SetPosition(index, count);
    }

    /// <summary>Takes its place in a row of cards that is centred on the parent.</summary>
    public void SetPosition(int index, int count)
    {
        if (width == 0 && border is not null)
            width = border.Width;
        Node.LocalPosition = new Vector3(width * (index - (count - 1) / 2f), 0, 0);
    }

    /// <summary>A card takes clicks only once it has popped up.</summary>
    public void UpdateColliders()
    {
        foreach (var button in clickCollider)
            button.Interactable = Node.LocalScale != Vector3.Zero;
    }

    public void OnClick() => Clicked?.Invoke(this);

    private void ShowWeapon(bool isWeapon)
    {
        image?.Node.IsActive = !isWeapon;
        weaponImage?.Node.IsActive = isWeapon;
        border?.Enabled = isWeapon;
    }
}
