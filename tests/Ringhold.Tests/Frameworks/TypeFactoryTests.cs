/*
 * Checks that TypeFactory finds the members of a family by their base type and makes them by
 * number. Small families nested below serve as samples.
 */
namespace Ringhold.Tests;

public class TypeFactoryTests
{
    [Fact]
    public void Each_request_makes_a_new_member_and_an_unknown_number_only_warns()
    {
        using var rig = new Rig();
        var factory = new TypeFactory<Fruit>();

        Assert.IsType<Pear>(factory.GetInstance(2));
        Assert.NotSame(factory.GetInstance(2), factory.GetInstance(2));
        // An unknown number gives null and one logged problem, not an exception.
        Assert.Null(factory.GetInstance(7));
        Assert.Equal(["不包含该BasicType:7"], rig.Problems);
    }

    [Fact]
    public void Two_members_with_one_number_stop_the_start() =>
        Assert.Throws<InvalidOperationException>(() => new TypeFactory<Twin>());

    public abstract class Fruit : BasicType;

    public sealed class Pear : Fruit
    {
        public override int ID => 2;
    }

    public abstract class Twin : BasicType
    {
        public override int ID => 1;
    }

    public sealed class Castor : Twin;

    public sealed class Pollux : Twin;
}
