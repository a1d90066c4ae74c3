using System.Globalization;

namespace Quillmoor.Saving;

/// <summary>Keeps a profile's timestamp. It is local time: the "Z" is only a letter, and existing saves carry it.</summary>
public sealed class SaveProfileController(SaveProfileModel model)
{
    public const string kDateFormatISO8601 = "yyyyMMddTHH:mm:ssZ";

    public static string ConvertDateTimeToTimestamp(DateTime dateTime) =>
        dateTime.ToString(kDateFormatISO8601, CultureInfo.InvariantCulture);

    public void UpdateLastSaveTimestap() => SetLastSaveTimestamp(ConvertDateTimeToTimestamp(Clock.Now));

    public void SetLastSaveTimestamp(string timestamp) => model.LastSaveTimestamp = timestamp;

    /// <exception cref="FormatException">The profile has no timestamp.</exception>
    public DateTime GetLastSaveTimestamp() => DateTime.SpecifyKind(
        DateTime.ParseExact(model.LastSaveTimestamp, kDateFormatISO8601, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal),
        DateTimeKind.Local);
}
