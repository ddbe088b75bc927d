namespace Simulation;

public sealed partial class World
{
    /// <summary>The mission is over and scored. It stays paused, and no later end changes anything.</summary>
    public bool HasEnded { get; private set; }

    public void Pause(bool value, bool save)
    {
        if (value == GameController.Pause || HasEnded)
            return;
        Kelva.PauseSounds(value);
        GameController.Pause = value;
        if (save)
            Kelva.Save();
    }

    /// <summary>Ends the mission as lost.</summary>
    public void GameOver(TranslateType reason)
    {
        if (End(lost: true))
            Screens.ShowGameOver(reason);
    }

    /// <summary>Ends the mission because its task is done or its time is over.</summary>
    public void GameCompleted(bool showSummary)
    {
        if (!End(lost: false))
            return;
        if (showSummary)
            Screens.ShowMissionSummary();
        else
            Screens.ShowMissionComplete();
    }

    /// <summary>Ends the mission on the crew's decision.</summary>
    public void GameBreak(bool gameOver)
    {
        if (End(gameOver))
            Screens.ShowMissionSummary();
    }

    private bool End(bool lost)
    {
        if (HasEnded)
            return false;
        Pause(true, save: false);
        HasEnded = true;
        Kelva.StopSounds();
        Kelva.Mission.GameOver = lost;
        Kelva.Mission.CountSummary();
        return true;
    }
}
