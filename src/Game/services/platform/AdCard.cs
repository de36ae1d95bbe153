namespace Tollbridge.Game;

/// <summary>The stand-in for a full-screen ad: a card that covers everything for a few seconds of real time and cannot be skipped.</summary>
public sealed class AdCard : Component
{
    public const float Duration = 3;

    public SceneObject screen = null!;

    /// <summary>One of these is shown each time, in turn.</summary>
    public SceneObject[] posters = [];
    public Picture progress = null!;
    public Label secondsLeft = null!;

    /// <summary>Shown only while a reward is waiting at the end.</summary>
    public SceneObject rewardNote = null!;

    private int shown;

    public bool IsShowing => screen.Active;

    /// <summary>Reports displayed, revenue, the reward if there is one, and hidden, in that order.</summary>
    public void Play(bool rewards, Action<AdEventKind> report) => Run(Show(rewards, report));

    private Steps Show(bool rewards, Action<AdEventKind> report)
    {
        for (int i = 0; i < posters.Length; i++)
        {
            posters[i].Active = i == shown % posters.Length;
        }

        shown++;
        rewardNote.Active = rewards;
        screen.Active = true;
        report(AdEventKind.Displayed);
        report(AdEventKind.RevenuePaid);
        int lastCount = 0;
        float endsAt = Time.RealNow + Duration;
        for (float left = Duration; left > 0; left = endsAt - Time.RealNow)
        {
            progress.Fill = 1 - (left / Duration);
            if ((int)MathF.Ceiling(left) is var count && count != lastCount)
            {
                secondsLeft.Text = (lastCount = count).ToString();
            }

            yield return Wait.Frame;
        }

        screen.Active = false;
        if (rewards)
        {
            report(AdEventKind.Rewarded);
        }

        report(AdEventKind.Hidden);
    }
}
