/*
 * Keeps the badges as pairs of part kind and text key in the profile's NewParts list. The typed
 * overloads reduce a body, chassis, module or weapon to such a pair and hand it to the form that
 * takes kind and key, which does the actual work on the list.
 */
namespace Cinderframe.Game.Progression;

/// <summary>The marks on parts that the player has not looked at yet. Whoever adds or removes one saves them.</summary>
public static class NewPartBadges
{
    extension(PlayerDataHolder player)
    {
        public bool IsNewPart(BodyStats body) => player.IsNewPart(PartTypes.Body, body.Id);

        public bool IsNewPart(ChassisStats chassis) => player.IsNewPart(PartTypes.Chassis, chassis.Id);

        public bool IsNewPart(ActiveModuleType module) => player.IsNewPart(PartTypes.Module, KeyOf(module));

        public bool IsNewPart(WeaponStats weapon) => player.IsNewPart(PartTypes.Weapon, KeyOf(weapon));

        public bool IsNewPart(PartTypes kind, string key) => player.NewParts.Exists(Matching(kind, key));

        public void AddNewPart(BodyStats body) => player.AddNewPart(PartTypes.Body, body.Id);

        public void AddNewPart(ChassisStats chassis) => player.AddNewPart(PartTypes.Chassis, chassis.Id);

        public void AddNewPart(ActiveModuleType module) => player.AddNewPart(PartTypes.Module, KeyOf(module));

        public void AddNewPart(WeaponStats weapon) => player.AddNewPart(PartTypes.Weapon, KeyOf(weapon));

        // Does not look for an existing badge, so a second call for the same part stores a second
        // pair; RemoveNewPart clears both at once.
        public void AddNewPart(PartTypes kind, string key) => player.NewParts.Add(new() { Value1 = kind, Value2 = key });

        /// <returns>Whether the part had a badge.</returns>
        public bool RemoveNewPart(PartTypes kind, string key) => player.NewParts.RemoveAll(Matching(kind, key)) > 0;
    }

    /// <summary>
    /// The key is the enum's number, not its name, so renumbering ActiveModuleType would move saved
    /// badges to other modules.
    /// </summary>
    public static string KeyOf(ActiveModuleType module) => $"{(int)module}";

    public static string KeyOf(WeaponStats weapon) => $"{weapon.Id}";

    /// <summary>
    /// Both halves must match, because keys can repeat between kinds: weapon 3 and module number 3
    /// share the key "3".
    /// </summary>
    private static Predicate<Pair<PartTypes, string>> Matching(PartTypes kind, string key) =>
        badge => badge.Value1 == kind && badge.Value2 == key;
}
