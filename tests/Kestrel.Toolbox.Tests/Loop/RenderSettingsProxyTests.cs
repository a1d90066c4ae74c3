/*
 * Checks that render settings can be saved to a token, overwritten from an unrelated object and
 * put back from the token.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Render;

namespace Kestrel.Toolbox.Tests.Loop;

public class RenderSettingsProxyTests : EngineTest
{
    [Fact]
    public void A_token_puts_the_settings_back_and_any_other_object_is_copied_by_name()
    {
        var (proxy, settings) = (RenderSettingsProxy.Default, RenderSettings.Current);
        var before = (settings.FogDensity, settings.AmbientSkyColor);
        var token = proxy.CreateStateToken();

        proxy.RestoreFromStateToken(new Dusk());
        Assert.Equal((0.5f, Color.Black), (settings.FogDensity, settings.AmbientSkyColor));

        proxy.RestoreFromStateToken(token);
        Assert.Equal(before, (settings.FogDensity, settings.AmbientSkyColor));
    }

    /// <summary>
    /// Fields are matched by name; the value of AmbientLight is read back from the AmbientSkyColor
    /// setting.
    /// </summary>
    private sealed class Dusk
    {
        public float FogDensity = 0.5f;
        public Color AmbientLight = Color.Black;
    }
}
