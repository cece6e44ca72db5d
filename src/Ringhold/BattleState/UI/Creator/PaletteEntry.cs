namespace Ringhold;

/// <summary>What the three kinds of palette entry share: a picture that is chosen with a click.</summary>
public abstract class PaletteEntry : Component, CreatorSlot
{
    public required Image estructureIcon { get; init; }

    public string CreateName { get; set; } = "";

    public abstract EType SlotType { get; }

    public void OnToggle(bool value)
    {
        if (value)
            CreatorManager.SelectingSlot = this;
    }

    protected void SetUp(Sprite? sprite, string name, ToggleGroup group)
    {
        CreateName = name;
        estructureIcon.Sprite = sprite;
        SceneObject.Tag = name + "Entry";
        SceneObject.Get<Toggle>().Group = group;
        SceneObject.Add(new PointerEvents(
            () => TipsManager.Instance.ShowStringTips(name, SceneObject, isWorldTr: false),
            TipsManager.Instance.HideStringTips));
    }
}
