/*
 * Gives tests of saving a scene object that carries the persistent data, the save and the texts,
 * over a scratch copy of the level table. The constructor does all the setting up before a derived
 * test runs, and Dispose takes it down again.
 */
using Ringhold.Layouts;

namespace Ringhold.Tests;

/// <summary>The global data, the saves and the texts, over a campaign of four levels that ends at the third.</summary>
public abstract class SavingTest : IDisposable
{
    protected const string PassPhrase = "417";

    private readonly ScratchContent content = new();

    protected SavingTest()
    {
        // The marker row 1-0 takes id 0, so these levels get the ids 1 to 4.
        content.WriteLevels(
            "levelname=1-1 unlockslot=Meteor enemyunlock=Grunt",
            "levelname=1-2 unlockslot=Bulwark enemyunlock=Runner unlockability=NewBlueprintSlot haschallenge=true",
            "levelname=1-3 unlockestructure=Chest unlockability=NewRuneSlot",
            "levelname=1-4 unlockslot=Mortar haschallenge=true");
        // The content is swapped in before the data initializes and the saves load, so both work
        // over the scratch levels.
        Rig.Content = content;
        var data = PersistentLayout.Data(Config);
        Scene.Add(new SceneObject("Services").With(data).With(Save).With(new GameMultiLang()));
        data.Initialize();
        Save.LoadAllData();
    }

    protected Rig Rig { get; } = new();

    protected GameSave Save { get; } = new();

    protected GameConfig Config { get; } = new()
    {
        EnableGameSave = true,
        SavePassPhrase = PassPhrase,
        DefaultUnlock = "1-0",
        SelectedLevel = "1-1",
        MaxLevel = "1-3",
        InitSlotAmount = 3,
        GameSpeedSets = [1],
    };

    public void Dispose()
    {
        // The rig goes first, as its content lives in the folder deleted next.
        Rig.Dispose();
        content.Dispose();
        GC.SuppressFinalize(this);
    }
}
