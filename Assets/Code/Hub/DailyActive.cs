namespace Tenfold;

/// <summary>The activity panel: every fifth video of a day pays a reward.</summary>
public sealed partial class DailyActive : Script
{
    public const int PointsPerReward = 5;
    public const int MostPoints = RewardCount * PointsPerReward;

    /// <summary>Each reward's cover, shown until it is reached.</summary>
    public required Node[] mask { get; init; }

    /// <summary>Each reward's mark, shown once it is paid.</summary>
    public required Node[] mask2 { get; init; }

    /// <summary>The three pages of rewards.</summary>
    public required Node[] gz { get; init; }

    /// <summary>The highlight of each page's tab.</summary>
    public required Node[] ys { get; init; }

    public required Label Points { get; init; }

    /// <summary>The template of the reward popup.</summary>
    public required Func<RewardPopup> hdjlyzt { get; init; }

    /// <summary>The soul crystals that a reward pays.</summary>
    public static int Amount(int reward) => reward % 5 == 4 ? 20 : 10;

    /// <summary>Applies the activity: uncovers and pays every reward that it reaches.</summary>
    public void DeleteMask()
    {
        DA = Math.Min(DA, MostPoints);
        for (int reward = 0; reward < DA / PointsPerReward; reward++)
        {
            mask[reward].Active = false;
            NewMethod(reward);
        }
    }

    /// <summary>Pays a reward unless it was paid today, and marks it.</summary>
    public void NewMethod(int Who)
    {
        if (!Received[Who])
        {
            hdjlyzt().Show(Currency.Soul, Numbers.Whole(Amount(Who)));
            Currency.Soul.Earn(Amount(Who));
            Received[Who] = true;
        }
        mask2[Who].Active = true;
    }

    /// <summary>Opens the panel on its first page.</summary>
    public void St()
    {
        Node.Active = true;
        gzgz(0);
    }

    /// <summary>Turns to a page.</summary>
    public void gzgz(int Who)
    {
        gz.ShowOnly(Who);
        ys.ShowOnly(Who);
    }

    protected override void OnShow() => OnStep();

    /// <summary>Follows the day's state, which the daily reset can clear while the panel is open.</summary>
    protected override void OnStep()
    {
        Points.Text = Numbers.Whole(DA);
        for (int reward = 0; reward < RewardCount; reward++)
        {
            mask[reward].Active = reward >= DA / PointsPerReward;
            mask2[reward].Active = Received[reward];
        }
    }
}
