using Ringhold.Layouts;
using Ringhold.Templates;

namespace Ringhold.Dev;

/// <summary>What the checks look at. Each part loads on its own, so one broken file hides little.</summary>
internal sealed class CheckedContent(IFileStore files, string sourceFolder)
{
    private readonly Lazy<ExcelFactory> tables = new(() => new ExcelFactory(files));
    private readonly Lazy<WaveFactory> levels = new(() => new WaveFactory(files));
    private readonly Lazy<LanguageExcel> texts = new(() => LanguageExcel.Load(files));
    private readonly Lazy<GameConfig> config = new(() => GameConfig.Load(files));
    private readonly Lazy<List<SourceLiteral>> literals = new(() => SourceLiteral.ReadAll(sourceFolder));
    private readonly Lazy<List<(string, Template)>> templates = new(RegisterResources);

    public IFileStore Files => files;

    public ExcelFactory Tables => tables.Value;

    public WaveFactory Levels => levels.Value;

    public LanguageExcel Texts => texts.Value;

    public GameConfig Config => config.Value;

    public IReadOnlyList<SourceLiteral> Literals => literals.Value;

    /// <summary>The levels that can be played, which leaves out the marker in the first row.</summary>
    public IEnumerable<LevelDataExcel.SheetData> Campaign =>
        Tables.LevelDataExcel.dataArray.Where(level => level.id > 0);

    /// <summary>Every template with its resource folder. Needs a started engine, as do the icons.</summary>
    public IReadOnlyList<(string Folder, Template Template)> Templates => templates.Value;

    public UIIconFactory Icons
    {
        get
        {
            _ = templates.Value;
            return GameData.UIIconFactory;
        }
    }

    public Envrionment.SheetData[] LayoutOf(LevelDataExcel.SheetData level) =>
        Levels.envriontmentDIC.GetValueOrDefault(level.levelname)?.dataArray ?? [];

    private static List<(string, Template)> RegisterResources()
    {
        TemplateCatalogue.Register();
        var data = PersistentLayout.Data(GameConfig.Load());
        Scene.Add(new SceneObject(nameof(GameData)).With(data));
        data.Initialize();
        return
        [
            .. from folder in Resources.Folders
               from template in Resources.LoadAll<Template>(folder)
               select (folder, template),
        ];
    }
}
