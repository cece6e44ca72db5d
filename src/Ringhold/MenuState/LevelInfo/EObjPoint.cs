namespace Ringhold;

/// <summary>A tree, a pond or another environment object on the mini-map.</summary>
public sealed class EObjPoint : InfoSlot
{
    private string eobjName = "";

    public EObjPoint Showing(string name)
    {
        eobjName = name;
        icon.Sprite = GameData.UIIconFactory.GetEObjIcon(name);
        return this;
    }

    protected override void ShowTip() => ShowText(GameMultiLang.GetTraduction("EOBJ_" + eobjName.ToUpperInvariant()));
}
