/*
 * Turns an object into compact JSON by recursion, choosing the form by each value's runtime type.
 * Whatever is no plain value or list is written as an object of the fields that RecordFields gives
 * for it.
 */
using System.Buffers;
using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace GameData;

internal static class JsonRecordWriter
{
    private static readonly JsonWriterOptions options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, options))
            Write(json, record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            // A null has no runtime type to go by, so it becomes an empty string whatever its
            // field's type.
            case null or string:
                json.WriteStringValue(value as string ?? "");
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long or Enum:
                json.WriteNumberValue(Convert.ToInt64(value));
                break;
            case float number:
                // NaN and the infinities have no JSON form, and make this throw.
                json.WriteNumberValue(number);
                break;
            case IList list:
                json.WriteStartArray();
                foreach (object item in list)
                    Write(json, item);
                json.WriteEndArray();
                break;
            default:
                json.WriteStartObject();
                foreach (var (name, field) in RecordFields.Of(value.GetType()))
                {
                    json.WritePropertyName(name);
                    Write(json, field.GetValue(value));
                }
                json.WriteEndObject();
                break;
        }
    }
}
