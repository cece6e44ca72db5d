namespace Ringhold;

/// <summary>
/// An entity's health, from 0 to its maximum, drawn on its bar. It runs out once a life: at 0 it marks its owner dead
/// and calls back at once, inside the hit that took the last of it.
/// </summary>
public sealed class Health(WarEntity owner, ProgressBar bar, Action runOut)
{
    /// <summary>The bar is shown only while health is short of full. Otherwise its owner decides when it shows.</summary>
    public bool HidesBarWhenFull { get; init; }

    /// <summary>A new maximum fills the health up to it. Otherwise the one who raises it decides.</summary>
    public bool FillsOnNewMax { get; init; }

    public int Max
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            if (FillsOnNewMax)
                Current = field;
        }
    }

    public int Current
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, Max);
            bar.HealthProgress = (float)field / Math.Max(Max, 1);
            if (HidesBarWhenFull)
                bar.SceneObject.Active = field < Max;
            if (field > 0 || owner.IsDie)
                return;
            owner.IsDie = true;
            runOut();
        }
    }
}
