namespace Ringhold.Dev;

/// <summary>Steers a garrison by the marks that its plan asks for.</summary>
internal sealed class OrcPlayer(Rig rig, Plan plan) : IModePlayer
{
    private bool seesWholeRing;

    public void Begin() => rig.AcceptBriefing();

    public void Act()
    {
        if (!seesWholeRing)
            rig.TakeInTheRing();
        seesWholeRing = true;
        rig.Mark(plan);
        rig.Run(0.3f);
    }

    public void Idle() => rig.Run(1);
}
