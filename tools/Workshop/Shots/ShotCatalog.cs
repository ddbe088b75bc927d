/*
 * Collects the shots of all IShotList classes by reflection, in order of class name; each needs a
 * parameterless constructor.
 */
namespace Workshop.Shots;

internal static class ShotCatalog
{
    public static IEnumerable<Shot> All => typeof(ShotCatalog).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);
}
