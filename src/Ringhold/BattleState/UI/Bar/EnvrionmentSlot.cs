/*
 * Builds two lines from the current level's type each time the tip is shown, so nothing has to be
 * set beforehand.
 */
namespace Ringhold;

/// <summary>Tells what the level's climate does.</summary>
public sealed class EnvrionmentSlot : InfoSlot
{
    protected override void ShowTip() => ShowText(Words("ENVIRONMENT_") + "\n" + Words("BOOK_CLIMATE_"));

    private static string Words(string prefix) =>
        GameMultiLang.GetTraduction(GameMultiLang.KeyOf(prefix, GameData.CurrentLevelData.leveltype));
}
