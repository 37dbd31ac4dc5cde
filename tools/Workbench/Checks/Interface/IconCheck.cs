namespace Cinderframe.Workbench;

/// <summary>
/// Every type of weapon on sale has its two icons, and every type of enemy its own. Code makes up their names, so no template
/// mentions them.
/// </summary>
public sealed class IconCheck : IContentCheck
{
    private const string BigIcon = "Big";

    public string Name => "icons";

    public void Run(ContentLibrary content, CheckReport report)
    {
        var sprites = SpriteCatalogue.Of(content);
        report.ForEachInSandbox(content, [Name], (_, _) =>
        {
            var catalogue = content.Folder(ContentLibrary.Tables).Raw(nameof(PartsHolder));
            foreach (var type in PartsHolder.Instance.weapons.Select(weapon => weapon.WeaponType).Distinct())
            {
                var icon = new WeaponStats { WeaponType = type }.GetSpriteName();
                Expect(icon, catalogue, $"the weapon type \"{type}\"");
                Expect(icon + BigIcon, catalogue, $"the weapon type \"{type}\"");
            }

            var templates = content.Folder(ContentLibrary.Templates);
            foreach (var type in Enum.GetNames<EnemyType>())
                Expect(type, templates.Raw(type), $"the enemy \"{type}\"");
        });

        void Expect(string sprite, Data place, string owner)
        {
            if (sprites.Find(sprite) is null)
                report.Add(place.Error($"there is no sprite \"{sprite}\" for {owner}").Message);
        }
    }
}
