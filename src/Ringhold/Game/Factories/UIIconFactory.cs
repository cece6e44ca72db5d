/*
 * Looks up interface sprites by key, with one dictionary for each icon folder. Building the
 * factory loads the folders, so later lookups only read memory, and the public methods just choose
 * which folder to ask. A key without an icon logs that folder's warning and gives null, which the
 * caller must handle.
 */
namespace Ringhold;

/// <summary>Finds the icon of anything the interface lists, or none after a warning.</summary>
public sealed class UIIconFactory
{
    private readonly Folder slots = new("SlotIcon/", "不存在SlotIcon:");
    private readonly Folder enemies = new("EnemyIcon/", "不存在EnemyIcon:");
    private readonly Folder events = new("EventIcon/", "不存在EventIcon:");
    private readonly Folder enemyStructures = new("EStructureIcon/", "不存在EStructureIcon:");
    private readonly Folder runes = new("RuneIcon/", "不存在RuneIcon:");
    private readonly Folder others = new("OtherIcon/", "不存在OtherIcon:");
    private readonly Folder environmentObjects = new("EObjIcon/", "不存在EobjIcon:");
    private readonly Folder rules = new("RuleIcon/", "不存在RuleIcon:");

    public Sprite? GetSlotIcon(string name) => slots.Find(name);

    public Sprite? GetEnemyIcon(string name) => enemies.Find(name);

    /// <summary>
    /// The key is the enum member's name, so the icon's name must match it, case included.
    /// </summary>
    public Sprite? GetEventIcon(EventType eventType) => events.Find(eventType.ToString());

    public Sprite? GetEStructureIcon(string name) => enemyStructures.Find(name);

    public Sprite? GetRuneIcon(string name) => runes.Find(name);

    public Sprite? GetOtherIcon(string name) => others.Find(name);

    public Sprite? GetEObjIcon(string name) => environmentObjects.Find(name);

    public Sprite? GetRuleIcon(string name) => rules.Find(name);

    private sealed class Folder(string folder, string missingWarning)
    {
        /// <summary>
        /// Cuts as many characters as the folder path has: "SlotIcon/" is 9 long, as is
        /// "SlotIcon_", so SlotIcon_Cannon is filed under Cannon. Two icons with the same key make
        /// ToDictionary throw.
        /// </summary>
        private readonly Dictionary<string, Sprite> icons = Resources.LoadAll<Icon>(ResourcePaths.UIIcon + folder)
            .ToDictionary(icon => icon.Name[folder.Length..], icon => icon.Sprite);

        public Sprite? Find(string name)
        {
            if (!icons.TryGetValue(name, out var sprite))
                Log.Warning(missingWarning + name);
            return sprite;
        }
    }
}
