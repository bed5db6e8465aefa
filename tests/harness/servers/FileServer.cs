using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Zestory.Harness;

/// <summary>The remote settings file host: static files with entity tags.</summary>
public sealed class FileServer : LoopbackServer
{
    public const string SegmentationPath = $"/{App.Identifier}/segmentation.json";

    private readonly ConcurrentDictionary<string, Reply> _files = new();

    /// <summary>The filter that admits every player.</summary>
    public static object Everyone => new { environments = new[] { "prod" }, platforms = new[] { "android" } };

    /// <summary>Publishes a JSON file, as <see cref="Reply.Json"/> writes it, and answers its address.</summary>
    public string Put(string path, object content)
    {
        _files[path] = Reply.Json(content);
        return Url + path;
    }

    /// <summary>Publishes a segmentation that gives every player this configuration.</summary>
    public void PutBaseline(object configuration)
    {
        var baseline = new { baselineId = "everyone", segmentFilter = Everyone, url = Put("/everyone.json", configuration) };
        Put(SegmentationPath, new { baselines = new[] { baseline } });
    }

    protected override Reply Answer(ServerRequest request)
    {
        if (!_files.TryGetValue(request.Path, out Reply? file))
            return Reply.NotFound;

        string tag = $"\"{Convert.ToHexStringLower(SHA256.HashData(file.Body), 0, 8)}\"";
        return (request.Header("If-None-Match") == tag ? Reply.Text("", 304) : file).WithHeader("ETag", tag);
    }
}
