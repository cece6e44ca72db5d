/*
 * Sets the scene for a level and gives the rest of the battle switches for its weather. Initialize
 * looks up the preset for the level type, shows the matching scenery, colours the land, strews
 * decorations and last puts the level's layout on the board. The weather methods work on effects
 * handed in at construction, and the two Switch overloads turn a flag into Play or Stop. They do
 * not depend on the preset.
 */
namespace Ringhold;

/// <summary>Dresses the battlefield for the level, puts its layout on the board, and switches its weather.</summary>
public sealed class EnvrionmentCreator : Singleton<EnvrionmentCreator>
{
    /// <summary>The decorations fill a grid that reaches this many steps out from the centre.</summary>
    public const int DecoReach = 6;

    /// <summary>
    /// In grid steps, before tileScale is applied. Being under half a step, it keeps neighbours in
    /// order: at worst, 0.4 and 1 - 0.4 are still 0.2 of a step apart.
    /// </summary>
    private const float DecoJitter = 0.4f;

    public required SceneObject decoParent { get; init; }

    /// <summary>Everything below it is the level's layout.</summary>
    public required SceneObject eobjParent { get; init; }

    /// <summary>World units to a step of the decorations' grid.</summary>
    public required float tileScale { get; init; }

    public required Wind windEffect { get; init; }

    public required EnvrionmentEffect blizzard { get; init; }

    public required EnvrionmentEffect earthQuake { get; init; }

    public required ParticleSystem fog { get; init; }

    public required FogBank fogBank { get; init; }

    public required ParticleSystem rain { get; init; }

    public required EnvrionmentEffect heavyRain { get; init; }

    public required ParticleSystem sand { get; init; }

    public required SceneObject water { get; init; }

    public required SceneObject lightCircle { get; init; }

    public required ParticleSystem lightPat { get; init; }

    public required SceneObject nightVolume { get; init; }

    /// <summary>The scenery of each level type, named as the type is.</summary>
    public required SceneObject[] environments { get; init; }

    public required Template decoObjPrefab { get; init; }

    public required IColored landSR { get; init; }

    /// <summary>
    /// Holds the default value until Initialize has run. CreateDecorations reads it, so it has to
    /// be set before that call.
    /// </summary>
    public EnvrionmentPreset currentPreset { get; private set; }

    public void Initialize() => CreateEnvrionment(GameData.CurrentLevelData);

    public void ShowNightVolume(bool value) => nightVolume.Active = value;

    public void ShowWater(bool value) => water.Active = value;

    public void PlayWind(float angle) => windEffect.StartWind(angle);

    public void StopWind() => windEffect.StopWind();

    public void PlayBlizzard(bool value) => Switch(blizzard, value);

    public void PlayRain(bool value) => Switch(rain, value);

    public void PlayHeavyRain(bool value) => Switch(heavyRain, value);

    public void PlayEarthQuake(bool value) => Switch(earthQuake, value);

    public void PlayFog(bool value)
    {
        // The particles follow the flag on any level, while the patches of the bank also need the
        // level type to be Fog.
        Switch(fog, value);
        // Structures carry lights only in the mists, so anywhere else nothing could ever clear the patches.
        fogBank.Cover(value && GameData.CurrentLevelData.leveltype == LevelType.Fog);
    }

    public void PlaySand() => sand.Play();

    public void SetLightCircle(float scale)
    {
        // Ends a change of size still under way, so that two tweens do not pull the circle towards
        // different scales.
        Tweens.Kill(lightCircle);
        lightCircle.TweenScale(scale, 2);
    }

    public void PlayLightPat() => lightPat.Play();

    private static void Switch(ParticleSystem particles, bool value)
    {
        if (value)
            particles.Play();
        else
            particles.Stop();
    }

    private static void Switch(EnvrionmentEffect effect, bool value)
    {
        if (value)
            effect.Play();
        else
            effect.Stop();
    }

    /// <summary>
    /// Drawn from the cosmetic generator, as the choice of sprite is, which keeps the decorations
    /// apart from other random streams.
    /// </summary>
    private static float Jitter() => Rng.Cosmetic.Range(-DecoJitter, DecoJitter);

    private void CreateEnvrionment(LevelDataExcel.SheetData level)
    {
        currentPreset = GameData.GetEnvironmentPreset(level.leveltype);
        // Switches the others off as well as the right one on. The match is by exact name, so a
        // type without scenery of that name shows none.
        foreach (var scenery in environments)
            scenery.Active = scenery.Name == level.leveltype.ToString();
        landSR.Color = currentPreset.LandColor;
        // A preset without sprites leaves the ground bare, and Pick is never asked to choose from
        // an empty array.
        if (currentPreset.DecoSprites.Length > 0)
            CreateDecorations();
        CreateEObjs();
    }

    private void CreateDecorations()
    {
        // The upper end is left out, so each axis runs from -6 to 5, which makes 12 by 12, or 144
        // decorations.
        for (var i = -DecoReach; i < DecoReach; i++)
        {
            for (var j = -DecoReach; j < DecoReach; j++)
            {
                var deco = decoObjPrefab.Instantiate<SpriteRenderer>(decoParent);
                // The jitter is scaled along with the step: with a tileScale of 2, column -6 and a
                // jitter of 0.4 give an x of -11.2.
                deco.SceneObject.Position = new Vector2(i + Jitter(), j + Jitter()) * tileScale;
                deco.Sprite = Rng.Cosmetic.Pick(currentPreset.DecoSprites);
                deco.Color = currentPreset.DecoColor;
            }
        }
    }

    private void CreateEObjs()
    {
        // A level without a layout is allowed and simply adds nothing.
        if (GameData.WaveFactory.GetEnvriontment(GameData.CurrentLevelName) is not { } layout)
            return;
        for (var index = 0; index < layout.dataArray.Length; index++)
        {
            // Empty rows are passed over, and the rest of the layout is still placed.
            if (layout.GetValue(index) is not { } row)
                continue;
            // The factory may return null, in which case there is nothing to attach. The world
            // position is kept so that the parent's own placement does not shift what stands on
            // the board.
            GameData.WarEntityFactory.PutOnBoard(row.etype, row.objname, new Vector2(row.posx, row.posy))
                ?.SceneObject.SetParent(eobjParent, keepWorldPosition: true);
        }
    }
}
