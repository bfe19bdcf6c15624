namespace Shoreward.Tests;

public class ParticleTests
{
    [Fact]
    public void AnEffectStopsOnceAPlayAndOnlyAfterItsLateLayers()
    {
        using var run = new HeadlessRun();
        var effect = new SceneObject("Effect");
        var stops = 0;
        effect.Add(new ParticleEmitter { Burst = 3 }).Stopped += () => stops++;
        effect.AddChild("Echo").Add(new ParticleEmitter { Burst = 1, Delay = 2 });

        for (var play = 0; play < 2; play++)
        {
            effect.SetActive(true);
            run.Run(2.8f);
            Assert.Equal(play, stops);
            run.Run(2);
            Assert.Equal(play + 1, stops);
            effect.SetActive(false);
        }
    }

    [Fact]
    public void RainThatStartsUnderwayFillsTheAirInItsFirstFrame()
    {
        using var run = new HeadlessRun();
        Screen.QualityLevel = 2;
        var falling = new ParticleStyle { Life = new(2), Wind = Vec.Down * 5 };
        var rain = new SceneObject("Rain").Add(new ParticleEmitter { Style = falling, StartsUnderway = true });

        // Weather is fitted to its island only after it has been activated.
        rain.Rate = 100;
        run.Step();

        Assert.InRange(rain.Count, 195, 205);
        Assert.Equal(-10, rain[0].Position.Y, tolerance: 0.2);
        Assert.Equal(0, rain[rain.Count - 1].Position.Y, tolerance: 0.2);

        // The dead leave the front in batches; none of them may still be counted or drawn in between.
        for (var frame = 0; frame < 300; frame++)
        {
            run.Step();
            Assert.InRange(rain.Count, 195, 205);
            Assert.InRange(rain[0].Position.Y, -10.2, -9.6);
        }
    }

    [Fact]
    public void AFireThatHasBurntForAnHourStillAgesAtTheSlowedPace()
    {
        using var run = new HeadlessRun { FrameLength = Clock.LongestFrame };
        Screen.QualityLevel = 2;
        var style = new ParticleStyle { Life = new(1) };
        var fire = new SceneObject("Fire").Add(new ParticleEmitter { Style = style, Rate = 100 });
        run.Run(4200);

        // A team picked: a tenth of the pace, at a fast screen's rate. Each particle lives its second of game time,
        // so a hundred a second stay alive at any moment.
        Clock.Scale = 0.1f;
        run.FrameLength = 1 / 144f;
        run.Run(15);

        Assert.InRange(fire.Count, 95, 105);
    }
}
