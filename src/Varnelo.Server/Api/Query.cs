/*
 * Reads one optional whole number from the query string, giving the fallback when it is absent and
 * throwing a field error when it is unusable.
 */
using System.Globalization;
using Varnelo.Server.Http;

namespace Varnelo.Server.Api;

/// <summary>Whole-number query parameters, each checked against its range and refused by name.</summary>
public static class Query
{
    public static int WholeNumber(HttpContext context, string name, int fallback, int min, int max)
    {
        var values = context.Request.Query[name];
        if (values.Count == 0) return fallback;
        // NumberStyles.None takes digits only, so "+5", "-1", " 5" and an empty value fail, as
        // does a number too large for int. A repeated parameter is refused rather than one being
        // picked.
        if (values.Count > 1 || !int.TryParse(values[0], NumberStyles.None, CultureInfo.InvariantCulture, out var value) || value < min || value > max)
            throw ApiProblemException.BadField(name, "invalid_field", $"'{name}' must be a whole number from {min} to {max}");
        return value;
    }
}
