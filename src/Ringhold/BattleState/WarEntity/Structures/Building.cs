namespace Ringhold;

/// <summary>A structure without a gun.</summary>
public class Building : Structure
{
    protected override void ChangePopulation(int amount) => GameRes.BuildingAmount += amount;
}
