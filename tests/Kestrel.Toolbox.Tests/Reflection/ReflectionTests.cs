using Kestrel.Utils;

namespace Kestrel.Toolbox.Tests.Reflection;

public class ReflectionTests : EngineTest
{
    [Theory]
    [InlineData(typeof(int[]), true, typeof(int))]
    [InlineData(typeof(int[,]), false, typeof(int))]
    [InlineData(typeof(IList<string>), true, typeof(string))]
    [InlineData(typeof(System.Collections.ArrayList), true, typeof(object))]
    [InlineData(typeof(HashSet<int>), false, null)]
    public void Lists_are_told_from_other_collections(Type type, bool isList, Type? element) =>
        Assert.Equal((isList, element), (type.IsListType(), type.GetElementTypeOfListType()));

    [Theory]
    [InlineData(typeof(List<int>), true)]
    [InlineData(typeof(List<>), false)] // the open definition is no list anything can hold
    [InlineData(typeof(IList<int>), false)]
    [InlineData(typeof(System.Collections.ObjectModel.Collection<int>), false)]
    [InlineData(typeof(int[]), true)]
    [InlineData(typeof(int[,]), false)]
    public void Leaving_interfaces_aside_only_arrays_and_made_lists_count(Type type, bool isList) =>
        Assert.Equal(isList, type.IsListType(ignoreAsInterface: true));

    [Fact]
    public void Searches_cover_the_loaded_assemblies_and_load_no_more()
    {
        Assert.Equal(typeof(ColorHSV), TypeUtil.FindType("colorhsv", ignoreCase: true));
        Assert.Null(TypeUtil.FindType("ColorHSV", typeof(Component)));
        Assert.Equal(["Greet", "Greet"], TypeUtil.FindStaticMethodsWithAttribute<ConsoleMethodAttribute>().Select(method => method.Name));
        Assert.False(TypeUtil.AllTypesExist("System.Formats.Tar.TarFile, System.Formats.Tar"));
        var withinNone = TypeUtil.GetTypesAssignableFrom(assembly: null!, typeof(object)); // read only when walked
        Assert.Throws<NullReferenceException>(() => withinNone.First());
    }

    [Fact]
    public void Members_of_a_base_type_are_reached_by_name()
    {
        var link = new DerivedLink();

        ReflectionExtensi.SetFieldValue(link, "_secret", new List<int> { 4 });

        Assert.Equal(14, ReflectionExtensi.InvokeMethod(link, "SumWith", 10));
        Assert.Throws<MissingFieldException>(() => typeof(Link).GetStaticValue("nothing"));
    }

    [Fact]
    public void A_deep_copy_keeps_its_shape_and_drops_handlers()
    {
        var source = new DerivedLink { Changed = () => { } };
        source.Others = new Link[,] { { source, source } };

        var copy = ObjectExtensions.Copy(source);

        Assert.Same(copy, copy.Others![0, 1]);
        Assert.NotSame(source.Secret, copy.Secret);
        Assert.Null(copy.Changed);

        var sameObject = new System.ReferenceEqualityComparer();
        Assert.False(sameObject.Equals("ab", string.Concat("a", "b")));
        Assert.Equal(("ab".GetHashCode(), 0), (sameObject.GetHashCode("ab"), sameObject.GetHashCode(null)));
    }

    [Fact]
    public void A_remote_call_reaches_only_marked_methods_and_may_pass_null()
    {
        var target = Spawn<Receiver>().SceneObject;

        Assert.Equal("nobody", BriskRemoteCallAttribute.CallMethod(target, nameof(Receiver.Marked), [null]));
        Assert.Null(BriskRemoteCallAttribute.CallMethod(target, nameof(Receiver.Marked), 5));
        Assert.Null(BriskRemoteCallAttribute.CallMethod(target, nameof(ToString)));
    }

    private class Link
    {
        public Link[,]? Others;
        public Action? Changed;
        private readonly List<int> _secret = [];

        public List<int> Secret => _secret;

        [ConsoleMethod("hello"), ConsoleMethod("hi")]
        public static void Greet() { }

        private int SumWith(int first, int second = 0) => _secret.Sum() + first + second;
    }

    private sealed class DerivedLink : Link;

    private sealed class Receiver : Behaviour
    {
        [BriskRemoteCall]
        public string Marked(string? name) => name ?? "nobody";
    }
}
