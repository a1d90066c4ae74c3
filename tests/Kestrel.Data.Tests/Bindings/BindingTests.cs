/*
 * Drives bindings from a single Gauge asset and checks what arrives at a label's text or a child
 * object's active state. The constructor registers the asset's content, so that Source can load
 * it. The text test changes the value after spawning, whereas the switch tests set it first and so
 * check what a binding does as it starts.
 */
using Kestrel.Bindings;
using Kestrel.Engine.Text;

namespace Kestrel.Data.Tests.Bindings;

public sealed class BindingTests : EngineTest
{
    public BindingTests() => AddContent("Gauge.asset.yaml", "Gauge: {}");

    private static Gauge Source => Assets.Load<Gauge>("Gauge");

    [Fact]
    public void A_text_follows_its_source_while_enabled_and_catches_up_afterwards()
    {
        var holder = SpawnTemplate("""
            TextLabel: {}
            TextBinding: { sourceDataInfo: { dataContext: Gauge, property: Value }, text: "#", format: "{0:F1} l" }
            """);
        var (label, binding) = (holder.GetComponent<TextLabel>()!, holder.GetComponent<TextBinding>()!);

        Source.Value = 2.5f;
        Assert.Equal("2.5 l", label.Text);

        // The 4 written while the binding is disabled must not reach the label, yet must show on
        // enabling without another change to the source.
        binding.Enabled = false;
        Source.Value = 4;
        Assert.Equal("2.5 l", label.Text);
        binding.Enabled = true;
        Assert.Equal("4.0 l", label.Text);

        EngineObject.DestroyImmediate(binding);
        Source.Value = 6;
        Assert.Equal("4.0 l", label.Text);
    }

    /// <summary>
    /// With no options, 0 and "three" switch the target off, while -1 and true switch it on. The
    /// number comparison is strict, so 5 fails against 5, and an enum counts as its number: Monday
    /// is 1, below 2.
    /// </summary>
    [Theory]
    [InlineData("", 0, false)]
    [InlineData("", -1, true)]
    [InlineData("", true, true)]
    [InlineData("", "three", false)]
    [InlineData("conversionType: EnableWhenNumberGreaterThan, numberCompareValue: 5", 5.5f, true)]
    [InlineData("conversionType: EnableWhenNumberGreaterThan, numberCompareValue: 5", 5, false)]
    [InlineData("conversionType: EnableWhenNumberLessThan, numberCompareValue: -1", 3UL, true)]
    [InlineData("conversionType: EnableWhenNumberLessThan, numberCompareValue: 2", DayOfWeek.Monday, true)]
    [InlineData("conversionType: EnableWhenObjectNotNull, invert: true", null, true)]
    [InlineData("conversionType: EnableWhenStringEquals, stringCompareValue: open", "open", true)]
    public void An_object_is_active_while_its_source_passes_the_test(string options, object? value, bool expected)
    {
        Source.Value = value;

        Assert.Equal(expected, Switch(options).Target.ActiveSelf);
    }

    /// <summary>
    /// Inversion must not rescue a failed conversion: 3 is no string, and a failure treated as a
    /// plain false would be inverted and leave the target on.
    /// </summary>
    [Fact]
    public void A_source_of_the_wrong_type_switches_the_binding_and_its_target_off()
    {
        Source.Value = 3;

        var binding = Switch("conversionType: EnableWhenStringEquals, invert: true");

        ExpectError("SceneObjectSetActiveBinding conversion failed");
        Assert.Equal((false, false), (binding.Enabled, binding.Target.ActiveSelf));
    }

    /// <summary>
    /// Empty options leave a trailing comma, which a YAML flow mapping allows.
    /// </summary>
    private SceneObjectSetActiveBinding Switch(string options) => SpawnTemplate($$"""
        SceneObjectSetActiveBinding: { sourceDataInfo: { dataContext: Gauge, property: Value }, target: "#Lamp", {{options}} }
        children: { Lamp: {} }
        """).GetComponent<SceneObjectSetActiveBinding>()!;

    private sealed class Gauge : BindableAsset
    {
        public object? Value { get; set => SetProperty(ref field, value); }
    }
}
