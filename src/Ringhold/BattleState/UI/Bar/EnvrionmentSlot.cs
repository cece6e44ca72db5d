namespace Ringhold;

/// <summary>Tells what the level's climate does.</summary>
public sealed class EnvrionmentSlot : InfoSlot
{
    protected override void ShowTip() => ShowText(
        GameMultiLang.GetTraduction(GameMultiLang.KeyOf("ENVIRONMENT_", GameData.CurrentLevelData.leveltype)));
}
