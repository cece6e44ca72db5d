/*
 * Builds the table of screens reached from the title. Of waits a second and then chooses the given
 * buttons in order, so each list is a path through the menus; an empty one leaves the title
 * itself. Entries that depend on the configuration add a Configure step to the screen that Of
 * returns.
 */
namespace Ringhold.Dev;

/// <summary>The title, its windows, the settings and the guide book.</summary>
internal static class TitleScreens
{
    public static NamedScreen[] All { get; } =
    [
        Of("title"),
        new("save-slots", new Launch(), rig =>
        {
            // The first slot gets its record before TITLE_START is chosen, so that the window
            // opens with one slot in use.
            var record = GameSave.Instance.AllSaveDatas[0] = new SaveData();
            record.UnlockData("1-2");
            record.UpdateMedals();
            rig.Choose("TITLE_START");
        }),
        Of("credits", "TITLE_CREDITS"),
        Of("privacy", "TITLE_PRIVACY"),
        Of("community", "TITLE_COMMUNITY") with
        {
            Configure = config =>
                config.StoreUrl = config.SecondStoreUrl = config.CommunityUrl = "https://example.org/ringhold",
        },
        Of("title-menu", "Menu"),
        Of("settings", "Menu", "SETTINGS"),
        Of("settings-developer", "Menu", "SETTINGS", "SETTING_DISPLAY more") with
        {
            Configure = config => config.TestMode = true,
        },
        Of("book-controls", "Menu", "GUIDEBOOK"),
        Of("book-cards", "Menu", "GUIDEBOOK", "BOOK_CARDS"),
        Of("book-climates", "Menu", "GUIDEBOOK", "BOOK_CLIMATES"),
        Of("book-modes", "Menu", "GUIDEBOOK", "BOOK_MODES"),
        new("book-scrolled", new Launch(), rig =>
        {
            rig.Choose("Menu", "GUIDEBOOK");
            // The pointer goes to the middle first, so that the wheel turns over the book's page.
            rig.MoveTo(Screen.Size / 2);
            rig.Wheel(-10);
            rig.Run(1);
        }),
    ];

    private static NamedScreen Of(string name, params string[] buttons) => new(name, new Launch(), rig =>
    {
        rig.Run(1);
        rig.Choose(buttons);
    });
}
