namespace Ringhold;

/// <summary>The tutorial of one level.</summary>
public readonly record struct GuideDesSet(string LevelName, GuideStep[] GuideSteps);
