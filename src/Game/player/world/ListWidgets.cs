/*
 * Three separate UI components: one refits its grid every frame, so changes of width or settings
 * are picked up, one rewrites typed text from a change handler, and one shows the values its
 * caller passes in.
 */
namespace Tollbridge.Game;

/// <summary>Keeps a grid at two columns that fill its width.</summary>
public class AutoGridTwoColumns : Component
{
    public float spacing = 15;
    public float padding = 10;
    public float cellHeight = 366.8f;

    protected override void OnFrame()
    {
        var grid = Require<GridLayout>();
        grid.Columns = 2;
        grid.Padding = grid.Padding with { Left = (int)padding, Right = (int)padding };
        grid.Spacing = spacing;
        // Two cells, the gap and both side paddings add up to the width: at 400 wide, (400 - 20 -
        // 15) / 2 gives 182.5.
        grid.CellSize = new Vector2((Require<UiRect>().Width - 2 * padding - spacing) / 2, cellHeight);
    }
}

/// <summary>Turns whatever is typed into its text field into capitals.</summary>
public class UppercaseInputForBankNameCustomization : Component
{
    protected override void OnCreated()
    {
        var field = Require<TextField>();
        field.Changed += text => field.Text = text.ToUpperInvariant();
    }
}

/// <summary>One row of a leaderboard.</summary>
public class LeaderboardItem : Component
{
    public Label rankTxt = null!;
    public Label nameTxt = null!;
    public Label countryTxt = null!;
    public Label scoreTxt = null!;

    public void UpdateData(int rank, string playerName, string country, long score)
    {
        L10n.SetRaw(rankTxt, rank.ToString());
        UpdatePlayerData(playerName, country, score);
    }

    /// <summary>
    /// Leaves the rank label as it stands.
    /// </summary>
    public void UpdatePlayerData(string playerName, string country, long score)
    {
        L10n.SetRaw(nameTxt, playerName);
        L10n.Set(countryTxt, country);
        L10n.SetRaw(scoreTxt, score.ToString("N0"));
    }
}
