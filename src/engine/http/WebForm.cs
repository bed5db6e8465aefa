using System.Text;

namespace Zestory.Engine;

/// <summary>Writes text fields as request bodies and query values.</summary>
public static class WebForm
{
    public const string ContentType = "application/x-www-form-urlencoded";

    public static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    public static byte[] Encode(IEnumerable<KeyValuePair<string, string?>> fields) =>
        Encoding.ASCII.GetBytes(string.Join('&', fields.Select(field => $"{Escape(field.Key)}={Escape(field.Value)}")));

    /// <summary>Gives the request a multipart form with one plain-text part per field, in order.</summary>
    public static void SetMultipartBody(this WebRequest request, IEnumerable<KeyValuePair<string, string?>> fields)
    {
        string boundary = Guid.NewGuid().ToString("N");
        IEnumerable<string> parts = fields.Select(field =>
            $"--{boundary}\r\nContent-Type: text/plain; charset=utf-8\r\n"
            + $"Content-Disposition: form-data; name=\"{Escape(field.Key)}\"\r\n\r\n{field.Value}\r\n");
        byte[] body = Encoding.UTF8.GetBytes($"{string.Concat(parts)}--{boundary}--\r\n");
        request.SetBody(body, $"multipart/form-data; boundary={boundary}");
    }
}
