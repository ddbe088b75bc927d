/*
 * Writes the helm's state as named items and reads them back one at a time. Load sets fields
 * directly instead of giving orders, so it makes no reports, sounds or change events; Prepare
 * tells the listeners afterwards. Names and positions in Save and Load must stay in step.
 */
namespace Simulation;

public sealed partial class KelvaControl
{
    internal void Save(DataStream stream)
    {
        // Both ordered speeds are kept, because a later change between surface and dive switches
        // from one to the other without a new order.
        stream.AddData("Speed", (int)SpeedType, speed, SpeedReal, speedSubmerged);
        stream.AddData("Course", Course, CourseReal);
        stream.AddData("Depth", Depth, DepthReal);
        stream.AddData("CollisionGround", InShallows);
        stream.AddData("DepthCrash", DepthCrash);
        stream.AddData("Underwater", Underwater);
        stream.AddData("DeepDepth", deepDepthTime, deepDepthDamageTime, deepDepthHullBreachTime, deepDepthSoundTime);
    }

    /// <summary>Takes an item of the boat's record if it is one of the helm's.</summary>
    internal void Load(DataStreamItem item)
    {
        // An item with any other name is passed over.
        switch (item.Name)
        {
            case "Speed":
                SpeedType = item.GetEnum<SpeedType>(0);
                (speed, SpeedReal, speedSubmerged) = (item.GetInt(1), item.GetFloat(2), item.GetInt(3));
                break;
            case "Course":
                (Course, CourseReal) = (item.GetInt(0), item.GetFloat(1));
                // The heading must follow at once, since UpdateCourse does not touch it when the
                // boat is already on course.
                kelva.Yaw = CourseReal;
                break;
            case "Depth":
                (Depth, DepthReal) = (item.GetInt(0), item.GetFloat(1));
                break;
            case "CollisionGround":
                InShallows = item.GetBool();
                break;
            case "DepthCrash":
                DepthCrash = item.GetBool();
                break;
            case "Underwater":
                Underwater = item.GetBool();
                break;
            // Keeping the countdowns lets a deep stay go on where it stopped; a deepDepthTime of 0
            // would have them redrawn.
            case "DeepDepth":
                (deepDepthTime, deepDepthDamageTime) = (item.GetFloat(0), item.GetFloat(1));
                (deepDepthHullBreachTime, deepDepthSoundTime) = (item.GetFloat(2), item.GetFloat(3));
                break;
        }
    }
}
