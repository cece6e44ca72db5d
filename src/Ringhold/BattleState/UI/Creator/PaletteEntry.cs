namespace Ringhold;

/// <summary>What the three kinds of palette entry share: a picture chosen with a click and let go with Esc.</summary>
public abstract class PaletteEntry : Component, CreatorSlot, IClosable
{
    private string nameKey = "";

    public required Image estructureIcon { get; init; }

    /// <summary>The name of what it puts on the board, as the tables and templates know it.</summary>
    public string CreateName { get; set; } = "";

    /// <summary>What the player reads: asked for each time, so that it follows a change of language.</summary>
    public string ShownName => GameMultiLang.GetTraduction(nameKey);

    public abstract EType SlotType { get; }

    /// <summary>Chosen, so that its ghost follows the pointer.</summary>
    public bool IsOpen => CreatorManager.SelectingSlot == this;

    public void OnToggle(bool value)
    {
        if (!value)
            return;
        CreatorManager.SelectingSlot = this;
        EscapeKey.Opened(this);
    }

    public void Close()
    {
        CreatorManager.SelectingSlot = null;
        SceneObject.Get<Toggle>().IsOn = false;
    }

    protected void SetUp(Sprite? sprite, string name, ToggleGroup group)
    {
        CreateName = name;
        nameKey = GameMultiLang.NameKey(name);
        estructureIcon.Sprite = sprite;
        SceneObject.Tag = name + "Entry";
        SceneObject.Get<Toggle>().Group = group;
        SceneObject.Add(new PointerEvents(
            () => TipsManager.Instance.ShowStringTips(ShownName, SceneObject, isWorldTr: false),
            TipsManager.Instance.HideStringTips));
    }
}
