/*
 * Runs three small components in scenes of their own and checks how they behave over time and over
 * repeated switching on.
 */
namespace Asterism.Tests;

public class BehaviourTests
{
    [Fact]
    public void A_pooled_effect_goes_off_the_full_time_after_each_switching_on()
    {
        var spark = new SceneObject("Spark").With(new SelfSetActiveOff { offTime = 0.5f });
        using var game = Playtest.With(spark);

        // Later rounds matter most: a timer started only once would pass round 1 and leave the
        // spark on in round 2.
        foreach (int round in (int[])[1, 2, 3])
        {
            game.Wait(0.45f);
            Assert.True(spark.IsOn, $"on in round {round}");
            game.Wait(0.1f);
            Assert.False(spark.IsOn, $"off in round {round}");
            game.Wait(0.3f);
            spark.SwitchOn();
        }
    }

    [Fact]
    public void A_sway_turns_round_on_about_half_of_its_switchings_on()
    {
        var sway = new TranslateCos { moveValue = 1 };
        using var game = Playtest.With(new SceneObject("Sway").With(sway));

        int turns = 0;
        for (int i = 0; i < 60; i++)
        {
            float before = sway.moveValue;
            sway.Owner.SwitchOff();
            sway.Owner.SwitchOn();
            if (sway.moveValue != before) turns++;
        }

        // An even chance gives about 30 turns in 60. The band fails a sway that never turns or
        // turns each time.
        Assert.InRange(turns, 20, 40);
    }

    [Fact]
    public void The_frame_rate_readout_shows_the_scenes_time_in_minutes_and_seconds()
    {
        var readout = Ui.Value("Fps", "", 30, room: 300);
        using var game = Playtest.With(Ui.Root().Holding(readout.With(new FpsCheck { label = readout.Get<Label>() })));

        // 125.4 s is 2 minutes and 5.4 seconds, shown as 02:05 with the fraction dropped.
        game.WaitUntil(() => Time.SinceSceneLoad >= 125.4f, atMost: 130);

        var label = readout.Get<Label>();
        Assert.Equal(("02:05", 30f), (label.Text.Split('\n')[^1], label.FontSize));
        Assert.StartsWith("\n\nFPS: ", label.Text);
    }
}
