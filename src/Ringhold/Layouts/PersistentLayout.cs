/*
 * Puts together the object that outlives the scenes, with the loop, the data, the saves, the
 * languages, the sound, and the tips and transition on top. The data has a method of its own, so
 * it can be made without the rest.
 */
using Ringhold.Templates;

namespace Ringhold.Layouts;

/// <summary>What lives for the whole run: the loop, the services and the canvases that lie over every scene.</summary>
public static class PersistentLayout
{
    public static SceneObject Build(GameConfig config)
    {
        // Built ahead of the loop, which needs its SceneTransitioner. The same node is added last,
        // after the tips.
        var transition = TransitionLayout.Build();
        return new SceneObject("GameLoop")
            .With(new GameLoop { sceneTransitionr = transition.Get<SceneTransitioner>() })
            .With(Data(config))
            .With(new GameSave())
            .With(new GameMultiLang())
            .With(new Sound { bgs = AudioClip.LoadAll("Music_"), effects = AudioClip.LoadAll("Sound_") })
            .With(TipsLayout.Build(), transition);
    }

    /// <summary>
    /// The white and yellow damage numbers repeat the basic and second text colours as separate
    /// literals, so a change to one has to be made in the other too.
    /// </summary>
    public static GameData Data(GameConfig config) => new()
    {
        Config = config,
        BasicTextColor = Color.Hex(0xfff6e0),
        SecondTextColor = Color.Hex(0xffc845),
        WarningColor = Color.Hex(0xff7a63),
        GoodColor = Color.Hex(0xb4e37a),
        TurretRangeColor = Color.White,
        UnplaceableColor = Color.Hex(0xf0553f),
        environmentPresets = [.. Climates.All.Select(climate => climate.Preset)],
        jumpDamageWhite = JumpDamageTemplates.Colored("White", 0xfff6e0),
        jumpDamageRed = JumpDamageTemplates.Colored("Red", 0xff6650),
        jumpDamageGreen = JumpDamageTemplates.Colored("Green", 0x9cf060),
        jumpDamagePurple = JumpDamageTemplates.Colored("Purple", 0xd79bff),
        jumpDamageYellow = JumpDamageTemplates.Colored("Yellow", 0xffc845),
    };
}
