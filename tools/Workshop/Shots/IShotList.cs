namespace Workshop.Shots;

/// <summary>The shots of one area of the game. Every class that implements it is found by the <see cref="ShotCatalog"/>.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
