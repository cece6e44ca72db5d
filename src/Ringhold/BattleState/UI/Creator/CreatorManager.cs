/*
 * Lets a right click place or remove pieces on a live board and writes the result to the layout
 * workbook. FillPalettes makes the entries, a chosen entry puts itself in SelectingSlot, and
 * GameUpdate hands a click on the board to RemoveOrPlace. What is placed goes under
 * environmentParent, which is also where clearing and CurrentLayout look, so a piece parented
 * elsewhere would be neither cleared nor saved. Loading another level saves this one first.
 */
namespace Ringhold;

/// <summary>Runs the battle scene as the level creator, in which a developer lays out a board and saves it.</summary>
public sealed class CreatorManager : Singleton<CreatorManager>, IManager
{
    private const float NoticeTime = 4;

    /// <summary>
    /// Shared by all three palettes, so that they offer one choice between them rather than one
    /// each.
    /// </summary>
    private readonly ToggleGroup eGroup = new();

    /// <summary>
    /// Static, so it outlives the scene. The palette entries set and clear it, and CreatorCursor
    /// reads it for its ghost.
    /// </summary>
    public static CreatorSlot? SelectingSlot { get; set; }

    public required Template eSlotPrefab { get; init; }

    public required SceneObject eSlotParent { get; init; }

    public required Template eObjSlotPrefab { get; init; }

    public required SceneObject eobjParent { get; init; }

    public required Template structureSlotPrefab { get; init; }

    public required SceneObject structureSlotParent { get; init; }

    /// <summary>Everything below it is the layout.</summary>
    public required SceneObject environmentParent { get; init; }

    public required TextInput levelInputField { get; init; }

    public required CameraController cameraController { get; init; }

    /// <summary>Only to draw the edge of the ring: taps select nothing here.</summary>
    public required BoardSystem boardSystem { get; init; }

    public void Initialize()
    {
        // The last choice belonged to the palette of the last scene.
        SelectingSlot = null;
        FillPalettes();
        boardSystem.Initialize();
        SceneObject.Child(IUserInterface.RootName).Active = true;
    }

    public void GameUpdate(float dt)
    {
        // There is no pause here, so Esc only closes what is open.
        _ = EscapeKey.WentDownOverNothing();
        cameraController.SystemUpdate(dt);
        // Done each frame before the click is handled, over both the player's and the enemy's
        // structures.
        RepairPieces();
        if (Input.ButtonDown(MouseButton.Right) && !PointerRouter.IsOverInterface)
            RemoveOrPlace(InputManager.GetMouseWorldPosition());
    }

    public void GameFixedUpdate(float dt)
    {
    }

    public void Release()
    {
    }

    public void OnSaveBtnClick() => TrySave();

    public void OnLoadBtnClick()
    {
        // The order matters: an unknown name stops here without saving, and a failed save stops
        // the jump, so that the layout on the board is not left behind unsaved.
        if (LevelJump.Find(levelInputField.Value) is { } level && TrySave())
            LevelJump.To(level);
    }

    public void OnClearBtnClick()
    {
        // Walks a copy, so that the loop does not depend on what unspawning does to the children.
        // A child without a WarEntity gives null, which Remove passes over.
        foreach (var piece in environmentParent.Children.ToArray())
            Remove(piece.Find<WarEntity>());
    }

    // Guns go on firing and rain goes on falling, and a piece they wore down would be missing from the next save.
    private static void RepairPieces()
    {
        foreach (var structure in GameEntity.StructureCollection)
            structure.CurrentHealth = structure.MaxHealth;
        foreach (var structure in GameEntity.EnemyStructureCollection)
            structure.CurrentHealth = structure.MaxHealth;
    }

    /// <summary>
    /// Unspawns the piece and takes it off the list of its kind, the first type that matches
    /// deciding which list. The result says only whether there was a piece: it is false for null
    /// and true otherwise, even if no list held it.
    /// </summary>
    private static bool Remove(WarEntity? piece)
    {
        piece?.UnSpawnSelf();
        if (piece is EnemyStructure hostile)
            GameEntity.EnemyStructureCollection.Remove(hostile);
        else if (piece is EnvrionmentObject neutral)
            GameEntity.EnvrionmentObjectCollection.Remove(neutral);
        else if (piece is Structure structure)
            GameEntity.StructureCollection.Remove(structure);
        return piece is not null;
    }

    private void RemoveOrPlace(Vector2 point)
    {
        // All three layers are tried, since |= does not stop at the first success. A click where a
        // turret and an environment object overlap removes both.
        var removed = Remove(GameData.Pick<EnemyStructure>(point, GameData.EnemyStructureLayer));
        removed |= Remove(GameData.Pick<EnvrionmentObject>(point, GameData.EnvironmentLayer));
        removed |= Remove(GameData.Pick<Structure>(point, GameData.StructureLayer));
        // A click that removed something places nothing, so replacing a piece takes two clicks.
        if (removed || SelectingSlot is not { } slot)
            return;
        // If nothing was put on the board, the null result skips the parenting. Otherwise the
        // piece keeps its place in the world while it joins the layout.
        GameData.WarEntityFactory.PutOnBoard(slot.SlotType, slot.CreateName, point)
            ?.SceneObject.SetParent(environmentParent, keepWorldPosition: true);
    }

    private void FillPalettes()
    {
        foreach (var template in Resources.LoadAll<Template>(ResourcePaths.EnemyStructure))
        {
            // The icon, because the main sprite of a mill or a tower lacks its moving parts.
            eSlotPrefab.Instantiate<EStructureSlot>(eSlotParent)
                .SetEStructureSlot(GameData.UIIconFactory.GetEStructureIcon(template.Name), template.Name, eGroup);
        }

        foreach (var template in Resources.LoadAll<Template>(ResourcePaths.EObj))
        {
            // The picture is read from the object's own sprite, for which the template has to be
            // assembled first.
            eObjSlotPrefab.Instantiate<EObjSlot>(eobjParent)
                .SetEObjSlot(template.Assemble().Get<EnvrionmentObject>().GFX.Sprite, template.Name, eGroup);
        }

        foreach (var row in GameData.ExcelFactory.SlotDataExcel.dataArray)
        {
            // One matching tag is enough; rows with neither tag get no entry.
            if (row.slottag.Any(tag => tag is SlotTag.Building or SlotTag.Turret))
                structureSlotPrefab.Instantiate<StructureSlot>(structureSlotParent).SetSSlot(row, eGroup);
        }
    }

    /// <summary>
    /// Returns whether the layout was written, which OnLoadBtnClick relies on. Only a
    /// ContentException is turned into a tip and false; other exceptions go on to the caller. The
    /// failure tip is shown for 8, twice as long as the success tip, as it carries the reason.
    /// </summary>
    private bool TrySave()
    {
        var (folder, path) = LayoutWorkbook.Locate();
        try
        {
            LayoutWorkbook.Save(folder, path, GameData.CurrentLevelName, CurrentLayout());
        }
        catch (ContentException problem)
        {
            Log.Error(problem.Message);
            TipsManager.Instance.ShowPopTips(GameMultiLang.Format("CREATOR_FAILED", problem.Message), 2 * NoticeTime);
            return false;
        }

        Log.Info("成功保存场景数据");
        TipsManager.Instance.ShowPopTips(GameMultiLang.Format("CREATOR_SAVED", folder.Locate(path)), NoticeTime);
        return true;
    }

    /// <summary>
    /// Evaluated lazily, as Save walks it. Parts that are not live or have no IEnvrionment are
    /// dropped before the numbering, so the indices run from 0 without gaps: five parts of which
    /// two are dropped give 0, 1 and 2. Each piece must have a PoolParent, whose name is what gets
    /// saved.
    /// </summary>
    private IEnumerable<Envrionment.SheetData> CurrentLayout() => environmentParent.Subtree()
        .Where(part => part.IsLive)
        .Select(part => part.Find<IEnvrionment>())
        .OfType<IEnvrionment>()
        .Select((piece, i) => new Envrionment.SheetData
        {
            index = i,
            objname = piece.PoolParent!.Name,
            etype = piece.EType,
            posx = piece.Position.X,
            posy = piece.Position.Y,
        });
}
