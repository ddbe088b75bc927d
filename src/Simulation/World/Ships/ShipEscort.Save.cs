/*
 * Adds the escort's senses, its charges, its search and its last approach to what a ship saves.
 * SaveKind writes the items, and Load picks them out by name and leaves other names to the base
 * class. Most items hold fixed values, but SonarPositions is repeated once for each fix, and
 * Patrol is there only while the search runs.
 */
namespace Simulation;

public sealed partial class ShipEscort
{
    protected override void SaveKind(DataStream stream)
    {
        // The base call goes first, because Create reads the class from the first item of the
        // group.
        base.SaveKind(stream);
        stream.AddData("Sonar", sonarCollision.ReachesBoat, sonarPingTime);
        foreach (var fix in sonarKelvaPositions)
            stream.AddData("SonarPositions", fix);
        stream.AddData("SonarPosition", sonarKelvaPosition);
        stream.AddData("SonarKelvaCalculated", sonarKelvaCalculated, sonarKelvaCalculatedPingTime);
        stream.AddData("SonarKelva", sonarKelvaCourse, sonarKelvaDepth);
        // Written as a number, unlike the sonar's touch, and so read back with GetInt.
        stream.AddData("Hydrophone", hydrophoneCollision.ReachesBoat ? 1 : 0);
        stream.AddData("FiringBombs", IsFiringBombs, firingBombsTime, firingBombsCount, firingBombsCalculated);
        if (Patrol)
            stream.AddData("Patrol", patrolAngle, patrolTime, patrolDirection);
        stream.AddData("LastKnownPosition", lastKnownPositionIndex, lastKnownPositionDistance);
    }

    protected override void Load(DataStreamItem item)
    {
        switch (item.Name)
        {
            case "Sonar":
                sonarCollision.Restore(item.GetBool(0));
                sonarPingTime = item.GetFloat(1);
                break;
            case "SonarPositions":
                // Adds to the list without clearing it, so the items must be loaded into a new
                // ship.
                sonarKelvaPositions.Add(item.GetVector3());
                break;
            case "SonarPosition":
                sonarKelvaPosition = item.GetVector3();
                break;
            case "SonarKelvaCalculated":
                (sonarKelvaCalculated, sonarKelvaCalculatedPingTime) = (item.GetBool(0), item.GetFloat(1));
                break;
            case "SonarKelva":
                (sonarKelvaCourse, sonarKelvaDepth) = (item.GetInt(0), item.GetInt(1));
                break;
            case "Hydrophone":
                hydrophoneCollision.Restore(item.GetInt() > 0);
                break;
            // A negative count would index before the start of the pattern, so it is raised to 0.
            // One past the end needs no care: the next FiringBombs then ends the pattern.
            case "FiringBombs":
                (IsFiringBombs, firingBombsTime) = (item.GetBool(0), item.GetFloat(1));
                (firingBombsCount, firingBombsCalculated) = (Math.Max(0, item.GetInt(2)), item.GetBool(3));
                break;
            case "Patrol":
                (Patrol, patrolAngle, patrolTime, patrolDirection) = (true, item.GetFloat(0), item.GetFloat(1), item.GetFloat(2));
                break;
            case "LastKnownPosition":
                (lastKnownPositionIndex, lastKnownPositionDistance) = (item.GetInt(0), item.GetFloat(1));
                break;
            default:
                base.Load(item);
                break;
        }
    }
}
