/*
 * Asks the game's own objects for the sprite names they would use and looks each one up in the
 * sprite catalogue. Run gathers names from the parts tables and the enemy enum within one sandbox,
 * and the local Expect reports a missing one against the data that it belongs to.
 */
namespace Cinderframe.Workbench;

/// <summary>
/// Every part and type of weapon on sale has its icons, and every type of enemy its own. Code makes up their names, so no
/// template mentions them.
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
            var (parts, catalogue) = (PartsHolder.Instance, content.Folder(ContentLibrary.Tables).Raw(nameof(PartsHolder)));
            var pictures = parts.Bodies.Select(body => body.GetSpriteName())
                .Concat(parts.Chassis.Select(chassis => chassis.Id))
                .Concat(parts.ActiveBodyModules.Select(module => module.GetSpriteName()));
            // Parts can share a picture, which then needs only one lookup.
            foreach (var picture in pictures.Distinct())
                Expect(picture, catalogue, $"the part \"{picture}\"");

            foreach (var type in parts.weapons.Select(weapon => weapon.WeaponType).Distinct())
            {
                // A throwaway weapon with nothing but its type set yields the name, so the naming
                // rule stays in GetSpriteName alone.
                var icon = new WeaponStats { WeaponType = type }.GetSpriteName();
                Expect(icon, catalogue, $"the weapon type \"{type}\"");
                // Weapon types need two sprites: the plain name, and the same name with "Big" at
                // its end.
                Expect(icon + BigIcon, catalogue, $"the weapon type \"{type}\"");
            }

            var templates = content.Folder(ContentLibrary.Templates);
            // An enemy's sprite and its template both bear the name of the enum member.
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
