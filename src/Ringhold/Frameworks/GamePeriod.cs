/*
 * Names the stages of a battle; GameRes.IsTruce can hold only during Prepare.
 */
namespace Ringhold;

public enum GamePeriod
{
    Prepare,
    Battle,
    End,
}
