/*
 * Flies the airplane through repeated passes over the boat until it leaves or falls. While
 * FlightAway is unset, Fly sets the height, steers and then handles the firing, which comes after
 * Steer because Steer updates canFire. Lining up arms turnNext, and the boat falling astern spends
 * it, so each pass is counted once. Once FlightAway is set, FlyAway takes over from the next call
 * and ends by destroying the airplane. The meshPitch and meshBank angles tilt only the model,
 * while Rotate changes the course.
 */
namespace Simulation;

public sealed partial class Airplane
{
    private const float TurnSpeed = 30;
    private const float TurnAroundAfterFlyingOverTargetDelay = 4;
    private const float OpenFireWithin = 200;
    private const int MostBlindPasses = 3;

    // It comes down from its cruising height to the height of a pass over the last stretch of its run.
    private const float LowestPass = 30;
    private const float CruisingHeight = 60;
    private const float DescentLength = 500;
    private const float HeightChangeSpeed = 10;

    private const float TiltXIntensity = 20;
    private const float MaxXTilt = 10;
    private const float TiltZIntensity = 20;
    private const float MaxZTilt = 25;

    private const float SecondsToLeave = 60;
    private const float GoneBelow = -40;

    private float goingAwayFromTargetTime;

    /// <summary>It is lined up, so the pass ends when the boat is next astern.</summary>
    private bool turnNext;
    private float turnDirection = 1;
    private int turnCountKelvaUnderWater;
    private float flightAwayTime;
    private bool shotDownExplosion;
    private float pitch;
    private float meshPitch;
    private float meshBank;

    /// <summary>The blend factor of something that closes the gap to its aim at a rate for a time.</summary>
    private static float Ease(float rate, float seconds) => MathF.Min(rate * seconds, 1);

    /// <summary>
    /// An S-curve without a jolt at either end: 60 from 500 away or more, 45 at 250, and 30 right
    /// over the boat.
    /// </summary>
    private static float DistanceToTargetToAirplaneHeight(float distance)
    {
        float run = MathF.Min(distance / DescentLength, 1);
        return float.Lerp(LowestPass, CruisingHeight, run * run * (3 - 2 * run));
    }

    private void Fly(float seconds)
    {
        if (FlightAway)
        {
            FlyAway(seconds);
        }
        else
        {
            // The pilot aims at the water over the boat; steering for a deep boat he would never feel lined up.
            var toBoat = Kelva.Position with { Y = 0 } - LocalPosition;
            float distFromTarget = float.Hypot(toBoat.X, toBoat.Z);
            UpdateHeight(distFromTarget, seconds);
            Steer(Vector3.Normalize(toBoat), distFromTarget, seconds);
            UpdateFiring(seconds, distFromTarget);
        }
        Mesh.LocalRotation = Rotations.Euler(meshPitch, 0, meshBank);
        LocalPosition += Forward * Parameters.Weapon.AirplaneSpeed * seconds;
    }

    private void UpdateHeight(float distFromTarget, float seconds)
    {
        float climb = (DistanceToTargetToAirplaneHeight(distFromTarget) - LocalPosition.Y) * Ease(HeightChangeSpeed, seconds);
        LocalPosition += Vector3.UnitY * climb;
        // Sinking gives a positive pitch, nose down: 0.25 a second tilts it by 5 degrees, and 0.5
        // or more by the full 10. The division needs seconds above 0.
        meshPitch = float.Lerp(meshPitch, Math.Clamp(-climb / seconds * TiltXIntensity, -MaxXTilt, MaxXTilt), Ease(4, seconds));
    }

    private void Steer(Vector3 toBoat, float distFromTarget, float seconds)
    {
        const float FullRudderAside = 0.1f, LinedUpTurn = 2, Cos60 = 0.5f;
        float ahead = Vector3.Dot(Forward, toBoat);
        float aside = Vector3.Dot(Right, toBoat);
        // The direction has length 1, so 0.05 to the side gives half rudder, and 0.1, about 6
        // degrees, gives full.
        float targetTurning = Math.Clamp(aside / FullRudderAside, -1, 1);
        if (ahead < 0)
        {
            LeaveBoatAstern(seconds);
            // For the first 4 seconds astern the rudder is held to half, which carries the
            // airplane clear before it turns back at full.
            bool turningBack = goingAwayFromTargetTime > TurnAroundAfterFlyingOverTargetDelay;
            float fullRudder = aside == 0 ? turnDirection : MathF.Sign(aside);
            targetTurning = turningBack ? fullRudder : Math.Clamp(targetTurning, -0.5f, 0.5f);
        }

        float turnValue = targetTurning * TurnSpeed;
        // Needs the boat well ahead, since aside is also near 0 when it is dead astern. Once set,
        // canFire holds until the boat falls astern.
        if (ahead > Cos60 && MathF.Abs(turnValue) <= LinedUpTurn)
        {
            canFire |= distFromTarget < OpenFireWithin;
            (goingAwayFromTargetTime, turnNext) = (0, true);
        }
        Rotate(Vector3.UnitY, turnValue * seconds);
        meshBank = float.Lerp(meshBank, -Math.Clamp(turnValue * TiltZIntensity, -MaxZTilt, MaxZTilt), Ease(1, seconds));
    }

    private void LeaveBoatAstern(float seconds)
    {
        canFire = false;
        FlightAway |= IsShotDown;
        goingAwayFromTargetTime += seconds;
        if (!turnNext)
            return;

        (turnNext, canFireDamage) = (false, true);
        turnDirection = Dice.Game.Value() < 0.3f ? -1 : 1;
        // Counts blind passes in a row; at night even a visible boat counts. One pass by day over
        // a visible boat starts again from 0, and the fourth blind one sends the airplane away.
        turnCountKelvaUnderWater = !Kelva.Visible || Kelva.DayType == DayType.Night ? turnCountKelvaUnderWater + 1 : 0;
        // Leaving takes a count below 0, so a value of 2 allows three passes: 1, 0, then -1.
        FlightAwayRaids--;
        FlightAway |= FlightAwayRaids < 0 || turnCountKelvaUnderWater > MostBlindPasses;
    }

    private void FlyAway(float seconds)
    {
        // Only the change in pitch is applied, so the turns add up to pitch itself, which nears 2
        // when shot down and -1 otherwise.
        float dip = ((IsShotDown ? 2 : -1) - pitch) * Ease(0.2f, seconds);
        pitch += dip;
        Rotate(Vector3.UnitX, dip);
        meshPitch = float.Lerp(meshPitch, IsShotDown ? 15 : 0, Ease(1, seconds));
        meshBank = float.Lerp(meshBank, 0, Ease(1, seconds));

        flightAwayTime += seconds;
        if (IsShotDown && !shotDownExplosion && LocalPosition.Y <= 0)
            Crash();
        // A wreck is hidden at the surface but sinks on to -40 before it is destroyed; an airplane
        // that was not shot down goes after 60 seconds.
        if (IsShotDown ? LocalPosition.Y < GoneBelow : flightAwayTime >= SecondsToLeave)
            DestroyAirplane();
    }

    private void Crash()
    {
        (shotDownExplosion, Visible) = (true, false);
        world.ShowEffect(Parameters.Prefabs.Explosion, Position);
    }
}
