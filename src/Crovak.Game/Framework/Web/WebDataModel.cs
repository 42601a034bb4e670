using System.Text.Json;

namespace NorvGame;

/// <summary>The JSON records that are exchanged with the web service.</summary>
public static class WebDataModel
{
    public readonly record struct UserIdModel(string userid);

    /// <param name="status">Whether <paramref name="time"/> may be used.</param>
    /// <param name="time">Seconds since 1970.</param>
    public readonly record struct TimestampModel(bool status, int time)
    {
        /// <summary>Reads a reply; a missing field is false or 0. None when it is no such JSON object.</summary>
        public static TimestampModel? Parse(string reply)
        {
            try
            {
                return JsonSerializer.Deserialize<TimestampModel>(reply);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
