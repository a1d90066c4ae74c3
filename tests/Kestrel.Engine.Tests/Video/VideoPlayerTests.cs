/*
 * Checks playback and failure of a motion JPEG film made on the spot from three plain pictures,
 * red, green and blue. At one frame a second, the colour of a pixel tells which frame is showing.
 */
using Kestrel.Engine.Rendering;
using Kestrel.Engine.Video;

namespace Kestrel.Engine.Tests.Video;

public sealed class VideoPlayerTests : EngineTest
{
    private static byte[] Film => [.. new[] { Color.Red, Color.Green, Color.Blue }.SelectMany(Jpeg)];

    [Fact]
    public void Frames_follow_real_time_and_loop()
    {
        var player = Create(Film);
        // With game time frozen, only real time can move the film on.
        Clock.TimeScale = 0;
        player.Play();
        RunUntil(() => player.IsPrepared);
        Assert.Equal(3, player.FrameCount);

        RunSeconds(2.5);
        // After 2.5 seconds the third frame shows; a second later the film has wrapped round to
        // the first. The bounds are loose because JPEG does not keep colours exactly.
        Assert.True(player.Texture.GetPixel(4, 4) is { B: > 0.9f, R: < 0.1f });

        RunSeconds(1);
        Assert.True(player.Texture.GetPixel(4, 4) is { R: > 0.9f, B: < 0.1f });
    }

    [Fact]
    public void A_cut_off_file_fails_with_a_reason()
    {
        // The missing bytes belong to the last picture, which the message calls frame 2, counting
        // from 0.
        var player = Create(Film[..^10]);
        string? reason = null;
        player.Failed += (_, message) => reason = message;

        player.Prepare();
        RunUntil(() => reason is not null);

        Assert.Equal("Frame 2 of Film.mjpeg is damaged.", reason);
        Assert.False(player.IsPrepared);
    }

    private static byte[] Jpeg(Color color)
    {
        var picture = new Texture(8, 8);
        picture.Pixels.Fill(color);
        return picture.EncodeToJpeg();
    }

    private VideoPlayer Create(byte[] file)
    {
        AddContent("Film.mjpeg", file);
        return SpawnTemplate("VideoPlayer: { clip: Film, frameRate: 1 }").GetComponent<VideoPlayer>()!;
    }
}
