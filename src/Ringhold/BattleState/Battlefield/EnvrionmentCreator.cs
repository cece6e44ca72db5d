namespace Ringhold;

/// <summary>Dresses the battlefield for the level and puts its layout on the board.</summary>
public sealed class EnvrionmentCreator : Singleton<EnvrionmentCreator>
{
    /// <summary>Everything below it is the level's layout.</summary>
    public required SceneObject eobjParent { get; init; }

    public void Initialize() => CreateEObjs();

    private void CreateEObjs()
    {
        if (GameData.WaveFactory.GetEnvriontment(GameData.CurrentLevelName) is not { } layout)
            return;
        for (var index = 0; index < layout.dataArray.Length; index++)
        {
            if (layout.GetValue(index) is not { } row)
                continue;
            GameData.WarEntityFactory.PutOnBoard(row.etype, row.objname, new Vector2(row.posx, row.posy))
                ?.SceneObject.SetParent(eobjParent, keepWorldPosition: true);
        }
    }
}
