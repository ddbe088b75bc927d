using System.Reflection;
using System.Text.Json.Serialization;

namespace GameData;

/// <summary>The fields of a record that JSON carries: the base class's first, and none marked as ignored.</summary>
internal static class RecordFields
{
    private static readonly Dictionary<Type, OrderedDictionary<string, FieldInfo>> known = [];

    /// <summary>Files are read on several threads at once, which all ask here.</summary>
    public static OrderedDictionary<string, FieldInfo> Of(Type record)
    {
        lock (known)
        {
            if (known.TryGetValue(record, out var fields))
                return fields;
            fields = record.BaseType is { } parent ? new(Of(parent)) : [];
            var declared = record.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            foreach (var field in declared.OrderBy(field => field.MetadataToken))
            {
                if (!field.IsDefined(typeof(JsonIgnoreAttribute)))
                    fields.Add(field.Name, field);
            }
            return known[record] = fields;
        }
    }
}
