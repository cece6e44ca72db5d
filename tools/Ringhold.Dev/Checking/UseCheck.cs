/*
 * Finds what the game can reach by following names, then reports what is left over. TemplatesMet
 * starts from the names that levels and behaviour code give, assembles each template it finds, and
 * queues the names set on its components. Faults compares the result with all templates and with
 * the component types of the chosen families, and compares the enums of rules, modes and level
 * types with the campaign rows. It also looks through the assembled instances for empty batches of
 * summoned enemies.
 */
using System.Collections;

namespace Ringhold.Dev;

/// <summary>
/// Everything that was built is met by a player somewhere: every template, handler, rule, mode and level type.
/// </summary>
internal sealed class UseCheck : ICheck
{
    /// <summary>
    /// Concrete subclasses of these must appear on a template that was met. The listed types
    /// themselves are not asked for, since IsSubclassOf is false for a type and itself.
    /// </summary>
    private static readonly Type[] families =
    [
        typeof(StructureHandler), typeof(EnemyHandler), typeof(EnemyStructureHandler), typeof(EobjHandler),
        typeof(Bullet), typeof(ObjClickTrigger),
    ];

    // No buff answers to the number it grants, so it would do nothing but warn.
    private static readonly Type[] benched = [typeof(ES_ProtectEnemy)];

    public IEnumerable<string> Faults(CheckedContent content)
    {
        var met = TemplatesMet(content);
        // The whole subtree counts, so a handler on a child object is found as well as one on the
        // root.
        var components =
            met.Values.SelectMany(instance => instance.Subtree()).SelectMany(part => part.Components).ToList();
        var levels = content.Campaign;
        // The entries are descriptions for the message. A challenge rule counts as used only where
        // the level has its challenge switched on, while basic rules count in any campaign level.
        IEnumerable<object> unused =
        [
            .. content.Templates.Select(entry => entry.Template.Name).Except(met.Keys)
                .Select(name => $"the template {name}"),
            .. from type in typeof(WarEntity).Assembly.GetTypes().Except(benched)
               where !type.IsAbstract && families.Any(type.IsSubclassOf) && !components.Exists(type.IsInstanceOfType)
               select type.Name,
            .. Enum.GetValues<ChallengeRuleName>()
                .Except(levels.SelectMany(level =>
                    level.basicrules.Concat(level.haschallenge ? level.challengerules : [])))
                .Select(rule => $"the rule {rule}"),
            .. Enum.GetValues<LevelMode>().Except(levels.Select(level => level.levelmode))
                .Select(mode => $"the mode {mode}"),
            .. Enum.GetValues<LevelType>().Except(levels.Select(level => level.leveltype))
                .Select(type => $"the type {type}"),
        ];
        return
        [
            .. unused.Select(thing => $"{thing}: no level uses it"),
            .. from entry in met
               from summon in Settings(entry.Value).OfType<SummonInfo>()
               where summon.SummonAmount <= 0
               select $"{entry.Key}: its batch of {summon.SummonEnemy} is empty, and would never finish",
        ];
    }

    /// <summary>Those that a level or the game's own code names, and those that these name in turn.</summary>
    private static Dictionary<string, SceneObject> TemplatesMet(CheckedContent content)
    {
        // A lookup allows several templates of one name and gives an empty sequence for an unknown
        // one, so names can be tried without a test.
        var templates = content.Templates.ToLookup(entry => entry.Template.Name, entry => entry.Template);
        var met = new Dictionary<string, SceneObject>();
        // These are the starting points. Strings inside templates are left out, because a template
        // that states its own name would then count as met without any use.
        var names = new Queue<string>(
        [
            .. CampaignCheck.GivenCards,
            .. content.Literals.Where(literal => literal.IsInBehaviour).Select(literal => literal.Value),
            .. content.Campaign.SelectMany(level => level.unlockslot),
            .. content.Campaign.SelectMany(content.LayoutOf).Select(row => row.objname),
            .. content.Levels.levelDIC.Values.SelectMany(sheet => sheet.EnemyList),
        ]);
        // The queue grows while it is read. The set of followed names ends the loop even where two
        // templates name each other, as each name is expanded once.
        for (var followed = new HashSet<string>(); names.TryDequeue(out var name);)
        {
            if (!followed.Add(name))
                continue;
            List<object> settings = [.. RowSettings(name, content.Tables)];
            // Only a template that was assembled enters the result and has its settings followed.
            // Many queued strings are no template at all and simply end here.
            if (TryAssemble(templates[name].FirstOrDefault()) is { } instance)
                settings.AddRange(Settings(met[name] = instance));
            // A batch is reduced to the name of its enemy, so that summoned enemies are followed
            // like names. Nulls and other values fall away in OfType.
            var mentions = settings.Select(value => value is SummonInfo summon ? summon.SummonEnemy : value);
            foreach (var setting in mentions.OfType<string>())
                names.Enqueue(setting);
        }

        return met;
    }

    /// <summary>
    /// Some links stand in the tables and not on components: an enemy's bullet, and the prefab of a
    /// card. Without them those templates would look unused.
    /// </summary>
    private static IEnumerable<string> RowSettings(string name, ExcelFactory tables)
    {
        if (tables.enemyDataDIC.TryGetValue(name, out var enemy))
            yield return enemy.bulletName;
        if (tables.slotDataDIC.TryGetValue(name, out var card))
        {
            var stats = new FinalSlotData();
            // The prefab is read from the final data, so the card's row must be filled in first.
            stats.SetFinalData(card);
            yield return stats.Prefab;
        }
    }

    /// <summary>
    /// Gives null both for no template and for one with a content error; other exceptions pass
    /// through to the caller.
    /// </summary>
    private static SceneObject? TryAssemble(Template? template)
    {
        try
        {
            return template?.Assemble();
        }
        catch (ContentException)
        {
            // The check of the templates themselves reports it.
            return null;
        }
    }

    /// <summary>The names and batches that a template gives its components.</summary>
    private static IEnumerable<object> Settings(SceneObject instance) =>
        from component in instance.Subtree().SelectMany(part => part.Components)
        from property in component.GetType().GetProperties()
        where property.CanWrite && (property.PropertyType == typeof(string)
            || property.PropertyType.IsAssignableTo(typeof(IEnumerable<SummonInfo>)))
        let value = property.GetValue(component)
        from setting in value is IEnumerable list and not string ? list.Cast<object>() : [value]
        select setting;
}
