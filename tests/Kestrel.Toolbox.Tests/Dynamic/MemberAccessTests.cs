/*
 * Exercises access to object members by name: reading, writing, listing, invoking, and taking
 * snapshots that can be blended and restored. Each test builds its own fixtures, so nothing
 * carries over between them. Boat and its base Hull offer fields, properties, an indexer and
 * methods, Ledger answers for its own member list, Bell is a component, and Wreck throws from its
 * property to show which exception reaches the caller.
 */
using Kestrel.Dynamic;

namespace Kestrel.Toolbox.Tests.Dynamic;

public sealed class MemberAccessTests : EngineTest
{
    [Fact]
    public void Members_are_reached_by_name_and_failures_stay_quiet()
    {
        var boat = new Boat();

        Assert.False(DynamicUtil.SetValue(boat, "Crew", 2.5f));
        Assert.False(DynamicUtil.SetValue(boat, "Berth", 3)); // an int? takes no int: it is neither an int nor a base of one
        // The number is converted for the string property and stored as "12", which is why the
        // next line reads a Length of 2.
        Assert.True(DynamicUtil.SetValue(boat, "Name", 12));
        Assert.Equal(2, DynamicUtil.GetValueRecursively(boat, "Name.Length"));
        // The empty step between the two dots ends the walk in null instead of an exception.
        Assert.Null(DynamicUtil.GetValueRecursively(boat, "Name..Length"));
        // The extra argument is the index handed to Boat's indexer: 3 * 2 = 6.
        Assert.Equal(6, DynamicUtil.GetValue(boat, "Item", 3));
        Assert.False(DynamicUtil.TryGetValue(boat, "Sink", out _));
        Assert.Null(DynamicUtil.GetValue(boat, "Cre*"));
        Assert.Null(DynamicUtil.GetValue(null, (System.Reflection.MemberInfo)null!));
        // Only one argument is given, so mark falls back to '!'. With _flag still null the text is
        // "Ahoy! ", and Trim drops the trailing space.
        Assert.Equal("Ahoy!", DynamicUtil.InvokeMethod(boat, "Hail", "Ahoy"));
        Assert.Contains("Crew", DynamicUtil.GetMemberNamesDirect(boat, false));
    }

    [Fact]
    public void A_base_types_private_field_can_be_written_but_not_read()
    {
        var boat = new Boat();

        // The field is private to Hull, and reflection on Boat does not return a base type's
        // private fields. The write must therefore search the base type too, and Leaks is the way
        // to see that it landed.
        Assert.True(DynamicUtil.SetValue(boat, "_leaks", 3));

        Assert.Equal(3, boat.Leaks);
        Assert.Null(DynamicUtil.GetValue(boat, "_leaks"));
    }

    [Fact]
    public void A_snapshot_blends_and_restores_public_state_only()
    {
        var boat = new Boat { Crew = 10, Name = "Gull", Heading = new Vector3(4, 0, 0), Sails = DayOfWeek.Thursday };
        using var token = (StateToken)DynamicUtil.CreateStateToken(boat)!;
        (boat.Crew, boat.Name, boat.Heading, boat.Sails, boat.Flag) = (20, "Tern", Vector3.Zero, DayOfWeek.Monday, "red");
        DynamicUtil.SetValue(boat, "_leaks", 3);

        token.Lerp(boat, 0.5f);
        // Halfway between 20 and 10 is 15, and between 0 and 4 is 2. A string and an enum have no
        // midpoint here and take the snapshot's value.
        Assert.Equal((15, "Gull", new Vector3(2, 0, 0), DayOfWeek.Thursday), (boat.Crew, boat.Name, boat.Heading, boat.Sails));

        // Restoring a token from itself must leave its values whole, since the next line still
        // needs them.
        token.RestoreFromStateToken(token);
        DynamicUtil.RestoreFromStateToken(boat, token);
        // The leaks stay 3 and the flag stays red because a private field and a property without a
        // getter are not part of the snapshot.
        Assert.Equal((10, new Vector3(4, 0, 0), 3, "Ahoy! red"), (boat.Crew, boat.Heading, boat.Leaks, boat.Hail("Ahoy")));
    }

    [Fact]
    public void A_copied_token_is_independent_and_acts_as_an_object()
    {
        using var token = new StateToken { ["Crew"] = 4, ["Cargo"] = "salt" };
        using var copy = (StateToken)token.CreateStateToken();

        DynamicUtil.CopyState(copy, new Boat { Crew = 9 });

        Assert.Equal(4, DynamicUtil.GetValue(token, "Crew"));
        Assert.Equal("9", copy.GetValue<string>("Crew"));
        // Boat has no Cargo, so copying its state leaves the key in place with null as its value.
        Assert.True(copy.TryGetValue("Cargo", out var cargo) && cargo is null);
    }

    /// <summary>
    /// Strokes has no setter, so it shows up only when reading alone is asked for, and Peals, a
    /// list, is in none of the results. Order compares by culture, which puts the lower-case
    /// "enabled" before "Ring".
    /// </summary>
    [Theory]
    [InlineData(eDynamicMemberAccess.ReadWrite, new[] { "enabled", "Ring", "Volume" })]
    [InlineData(eDynamicMemberAccess.Read, new[] { "enabled", "Ring", "Strokes", "Volume" })]
    [InlineData((eDynamicMemberAccess)(-1), new[] { "enabled", "Ring", "Volume" })] // bits beyond Read and Write ask nothing more
    public void A_component_lists_its_own_simple_members_and_whether_it_is_enabled(eDynamicMemberAccess access, string[] expected) =>
        Assert.Equal(
            expected,
            DynamicUtil.GetEasilySerializedMembersFromType(typeof(Bell), access: access).Select(member => member.Name).Order());

    [Fact]
    public void An_object_that_answers_for_itself_lists_all_it_names_unless_a_mask_is_given()
    {
        var ledger = new Ledger();

        Assert.Equal(["Cargo", "Docked"], DynamicUtil.GetMembers(ledger, false).Select(member => member.Name));
        // The mask filters by kind of member, so the event Docked drops out.
        Assert.Equal(["Cargo"], DynamicUtil.GetMemberNames(ledger, false, System.Reflection.MemberTypes.Property));
    }

    [Fact]
    public void A_wrapper_binds_methods_by_shape()
    {
        var text = new TypeAccessWrapper(typeof(string));

        // The delegate type serves as the signature that picks the overload: two strings in, one
        // string out.
        Assert.Equal("ab", text.CallStaticMethod("Concat", typeof(Func<string, string, string>), "a", "b"));
        Assert.Null(Assert.Throws<InvalidOperationException>(() => text.GetStaticMethod("Concat", typeof(Func<string, string>))).InnerException);
        Assert.Equal("Can only access static members.", Assert.Throws<InvalidOperationException>(text.GetMethods).Message);

        text.WrappedObject = "harbour";
        Assert.Equal("our", text.CallMethod("Substring", typeof(Func<int, string>), 4));
        Assert.Equal(7, text.GetProperty("Length"));
        // Chars is the string's indexer and cannot be read without an index.
        Assert.Null(text.GetProperty("Chars"));
        // Substring does take one int but returns a string, so this failure carries an inner
        // exception, unlike the search for Concat above.
        Assert.NotNull(Assert.Throws<InvalidOperationException>(() => text.GetMethod("Substring", typeof(Func<int, int>))).InnerException);
        Assert.Throws<InvalidOperationException>(() => text.SetProperty("Length", 1));
        Assert.Throws<ArgumentException>(() => new TypeAccessWrapper(typeof(int?), 3));
    }

    [Fact]
    public void A_failure_let_through_is_the_members_own()
    {
        var wreck = new Wreck();
        var sink = typeof(Boat).GetMethod(nameof(Boat.Sink))!;
        var afloat = typeof(Wreck).GetProperty(nameof(Wreck.Afloat))!;

        // Assert.Throws accepts the exact type only, so a TargetInvocationException from
        // reflection would fail these checks.
        Assert.Throws<InvalidOperationException>(() => DynamicUtil.GetValueDirect(new Boat(), sink));
        Assert.Throws<InvalidOperationException>(() => DynamicUtil.GetValue(wreck, afloat));
        Assert.Throws<InvalidOperationException>(() => DynamicUtil.CreateStateToken(wreck));
        Assert.Throws<InvalidOperationException>(() => new TypeAccessWrapper(typeof(Boat), new Boat()).CallMethod("Sink", typeof(Action)));
        // SetProperty differs from the calls above: it throws its own exception and keeps the
        // member's as the inner one.
        Assert.IsType<InvalidOperationException>(
            Assert.Throws<InvalidOperationException>(() => new TypeAccessWrapper(typeof(Wreck), wreck).SetProperty("Afloat", true)).InnerException);
    }

    private sealed class Wreck
    {
        public bool Afloat { get => throw new InvalidOperationException(); set => throw new InvalidOperationException(); }
    }

    private class Hull
    {
        private int _leaks = 1;

        public int Leaks => _leaks;
    }

    private sealed class Boat : Hull
    {
        public int Crew;
        public DayOfWeek Sails;
        private string? _flag;

        public string Name { get; set; } = "";
        public int? Berth { get; set; }
        public Vector3 Heading { get; set; }
        public string? Flag { set => _flag = value; }

        public int this[int oars] => oars * 2;

        public string Hail(string call, char mark = '!') => $"{call}{mark} {_flag}".Trim();

        public void Sink() => throw new InvalidOperationException();
    }

    private sealed class Ledger : StateToken, IDynamic
    {
        public event Action? Docked;

        IEnumerable<System.Reflection.MemberInfo> IDynamic.GetMembers(bool includeNonPublic) =>
            [new DynamicPropertyInfo("Cargo", typeof(Ledger)), typeof(Ledger).GetEvent(nameof(Docked))!];
    }

    private sealed class Bell : BriskComponent
    {
        public float Volume { get; set; }
        public int Strokes => Peals.Count;
        public List<int> Peals { get; set; } = [];

        public void Ring(int times) => Peals.Add(times);
    }
}
