/*
 * Checks how QualityManager picks a quality level, either from the frame rate measured in play or
 * straight from the system version.
 */
using static Velorix.Game.SaveData;

namespace Velorix.Tests;

public class QualityTests
{
    [Theory]
    [InlineData(41, QualitySetting.Good, 60, 1)]
    [InlineData(39, QualitySetting.Poor, 30, 1)]
    [InlineData(29, QualitySetting.Potato, 30, 0.75f)]
    public void The_first_long_run_settles_the_quality(
        int fps, QualitySetting verdict, int rate, float scale) => Sandbox.Run(host =>
    {
        var quality = Start();
        // Seven seconds of play are too few for a verdict, so the quality stays unset until the
        // longer run.
        Measure(seconds: 7);
        Assert.Equal(QualitySetting.NotSet, Quality);

        Measure(seconds: 9);
        quality.UpdateQualitySetting();
        Assert.Equal((verdict, rate, scale), (Quality, App.TargetFrameRate, Screen.RenderScale));
        Assert.True(quality.skyboxPlane.LocalPosition.Z < quality.cameras[0].Far);

        void Measure(float seconds)
        {
            quality.StartChecks(false);
            // Paused time and the first three seconds of play run at 10 frames a second and
            // mustn't count. Otherwise nine seconds at 41 would average about 31 and miss Good.
            Spend(GameState.Pause, 10, 20);
            Spend(GameState.Playing, 10, 3);
            Spend(GameState.Playing, fps, seconds - 2.9f);
            quality.EndChecksAndApplySettings();
        }

        void Spend(GameState state, int framesASecond, float seconds)
        {
            GameData.GameState = state;
            host.FrameTime = 1f / framesASecond;
            host.Run(seconds);
        }
    });

    [Fact]
    public void An_old_system_is_poor_without_being_measured() => Sandbox.Run(() =>
    {
        // Set before Start, which initialises the settings; no frames are measured here.
        Platform.Facts.ApiLevel = 22;
        Start();
        Assert.Equal((QualitySetting.Poor, GameServicesAskedStatus.DoNotUse), (Quality, GameServicesSignInAvailable));
        Assert.True(GameData.IsDeviceAPotato);
    });

    private static QualityManager Start()
    {
        var quality = Stage.Add(new Node()).Add(new QualityManager { skyboxPlane = new Node(), cameras = [new Camera()] });
        quality.InitialiseSettings();
        return quality;
    }
}
