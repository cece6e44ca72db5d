namespace Ringhold.Templates;

/// <summary>Puts every family of templates and icons into the resource folder that its factory reads.</summary>
public static class TemplateCatalogue
{
    public static void Register()
    {
        AddIcons("SlotIcon", "turrets", "buildings", "spells", "pads");
        AddIcons("EnemyIcon", "enemies");
        AddIcons("EventIcon", "icons/events");
        AddIcons("EStructureIcon", "enemy-structures");
        AddIcons("RuneIcon", "icons/runes");
        AddIcons("OtherIcon", "icons/other");
        AddIcons("EObjIcon", "objects");
        AddIcons("RuleIcon", "icons/rules");

        // Structures
        Resources.Add(ResourcePaths.Building, BuildingTemplates.All());
        Resources.Add(ResourcePaths.BattleEffect, StructureEffects.OneShots());
        Resources.Add(ResourcePaths.Effect, [.. StructureEffects.Lasting(), .. RewardTemplates.All()]);

        // Turrets and bullets
        Resources.Add(ResourcePaths.Turret, TurretTemplates.All());
        Resources.Add(ResourcePaths.Bullet, [.. PlayerBullets.All(), .. EnemyBullets.All()]);
        Resources.Add(ResourcePaths.BattleEffect, BulletEffects.All());

        // Enemies
        Resources.Add(ResourcePaths.Enemy, EnemyTemplates.All);
        Resources.Add(ResourcePaths.BattleEffect, EnemyEffectTemplates.All);

        // Enemy structures
        Resources.Add(ResourcePaths.EnemyStructure,
        [
            .. SpawnerTemplates.All(), .. TotemTemplates.All(), .. OrcTurretTemplates.All(), .. PrizeTemplates.All(),
            .. NuisanceTemplates.All(),
        ]);
        Resources.Add(ResourcePaths.BattleEffect, EnemyStructureEffects.All());

        // Environment objects
        Resources.Add(ResourcePaths.EObj, [.. ObjectTemplates.All, .. BallTemplates.All]);

        // Weather
        Resources.Add(ResourcePaths.BattleEffect, WeatherTemplates.BattleEffects);

        // Spells, areas and pads
        Resources.Add(ResourcePaths.Area, AreaTemplates.All());
        Resources.Add(ResourcePaths.BattleEffect, [.. SpellEffects.OneShots(), .. StatusSigns.All()]);
        Resources.Add(ResourcePaths.Effect, [SpellEffects.Bomb(), .. PadTemplates.All()]);
    }

    // A thing's icon is the picture of the whole thing, so there is nothing to keep in step.
    private static void AddIcons(string folder, params string[] artFolders) => Resources.Add(
        ResourcePaths.UIIcon + folder,
        artFolders.SelectMany(Art.Folder).Select(sprite => new Icon($"{folder}_{sprite.Name}", sprite)));
}
