/*
 * Checks the search for classes by attribute and by base class, run on this test assembly with the
 * nested classes below as its finds.
 */
using System.Reflection;

namespace DongHanh.Engine.Tests;

public sealed class ClassFinderTests
{
    static readonly Assembly Here = typeof(ClassFinderTests).Assembly;

    [Fact]
    public void Marked_classes_are_named_as_the_assembly_finds_them_with_each_of_their_arguments()
    {
        // The prefix keeps out templates that other tests in the assembly may declare.
        var marked = ClassFinder.Marked<TemplateAttribute>(Here).Where(found => found.Argument.StartsWith("finder/"));

        Assert.Equal(
            [
                (typeof(Outer.Inner).FullName!, "finder/inner"),
                (typeof(Twice).FullName!, "finder/one"),
                (typeof(Twice).FullName!, "finder/two"),
            ],
            marked.Order()
        );
        // A nested class has to be named in the form that Assembly.GetType takes, with a plus sign
        // between outer and inner.
        Assert.All(marked, found => Assert.NotNull(Here.GetType(found.Class)));
    }

    [Fact]
    public void Deriving_classes_are_those_that_can_be_made_through_a_generic_parent_too()
    {
        // Root and Generic are abstract and so left out; ThroughGeneric counts although its direct
        // parent is Generic<int>. Sorting by name frees the test from the order of discovery.
        Assert.Equal(
            [typeof(Direct), typeof(Outer.Inner), typeof(ThroughGeneric)],
            ClassFinder.Deriving<Root>().OrderBy(type => type.Name)
        );
    }

    public abstract class Root;

    public abstract class Generic<T> : Root;

    sealed class Direct : Root;

    sealed class ThroughGeneric : Generic<int>;

    sealed class Unrelated;

    public static class Outer
    {
        [Template("finder/inner")]
        public sealed class Inner : Root;
    }

    [Template("finder/one")]
    [Template("finder/two")]
    sealed class Twice : Node;
}
