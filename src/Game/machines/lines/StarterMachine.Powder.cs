namespace Tollbridge.Game;

public partial class StarterMachine
{
    public int powderCansPerBox = 2;

    /// <summary>Seconds for which a full count stays on show.</summary>
    public float powderCounterResetDelay = 1;

    /// <summary>Shows how many cans are in towards the next box of powder.</summary>
    public SceneObject? counterCanvas;
    public Label? counterText;

    private int powderCanCount;
    private int goatPowderCanCount;
    private bool counterShowsGoat;
    private Routine? powderResetRoutine;

    /// <summary>Counts the can, cow and goat apart, and returns the boxes that it completes.</summary>
    private int RegisterPowderCan(bool goat)
    {
        powderResetRoutine?.Stop();
        ResetFullPowderCounters();
        counterShowsGoat = goat;
        int count = goat ? ++goatPowderCanCount : ++powderCanCount;
        RefreshCounterText();
        if (count < powderCansPerBox)
        {
            return 0;
        }

        powderResetRoutine = After(powderCounterResetDelay, ResetFullPowderCounters);
        return 1;
    }

    private void ResetFullPowderCounters()
    {
        powderCanCount = powderCanCount >= powderCansPerBox ? 0 : powderCanCount;
        goatPowderCanCount = goatPowderCanCount >= powderCansPerBox ? 0 : goatPowderCanCount;
        RefreshCounterText();
    }

    private void ShowPowderCounter()
    {
        bool wanted = IsPlaced && Line == MachinesType.PowderMilkLine;
        if (counterCanvas.Exists() && counterCanvas.Active != wanted)
        {
            counterCanvas.Active = wanted;
            RefreshCounterText();
        }
    }

    private void RefreshCounterText() =>
        L10n.SetRaw(counterText, counterShowsGoat ? $"Goat {goatPowderCanCount}/{powderCansPerBox}" : $"{powderCanCount}/{powderCansPerBox}");
}
