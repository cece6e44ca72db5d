namespace Ringhold;

/// <summary>A mode in which enemies come in the level's waves, and which is won by outlasting them.</summary>
public abstract class WaveMode(BattleManager battleManager) : ModeHandler(battleManager)
{
    private WaveSystem Waves => m_BattleManager.WaveSystem;

    public override void OnModeInitialize()
    {
        base.OnModeInitialize();
        GenerateWave();
        GameRes.BattleSpeed = 1;
    }

    public override void OnModeUpdate(float dt)
    {
        base.OnModeUpdate(dt);
        Waves.SystemUpdate(dt);
    }

    public override IEnumerator<Wait> OnModePrepare()
    {
        GameRes.CanPreviewTips = true;
        Sound.Instance.FadeOutMusic();
        GameRes.Coin += GameData.CurrentLevelData.initcrystal + GameData.Instance.Config.InitMoney;
        yield return Wait.Seconds(SurveyTime);
        m_BattleManager.UiBattle.ShowLevelInfo(true);
        m_BattleManager.UiBattle.ShowBattleProgress(true);
    }

    protected void StartWaves()
    {
        Waves.StartNewWave();
        Waves.OnWave = true;
    }

    /// <summary>The banner and the horn, and the music once the horn has died away.</summary>
    protected static IEnumerator<Wait> SoundTheHorn()
    {
        TipsManager.Instance.ShowBattleTips(TopTips.StartBattle);
        Sound.Instance.PlayPitchEffect("Sound_BattleHorn", Sound.NormalPitch);
        yield return Wait.Seconds(3);
        Sound.Instance.PlayBg("Music_Battle_Normal");
    }

    private void GenerateWave()
    {
        Waves.Initialize();
        Waves.GenerateSpecificDir();
        Waves.GenerateLevel();
    }
}
