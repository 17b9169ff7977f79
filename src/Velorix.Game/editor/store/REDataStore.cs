namespace Velorix.Game;

/// <summary>
/// The editor's client of the level server, which keeps named tile and segment records. Nothing is sent unless the
/// server's address is set; the access token travels in a header, never in the address, and is never logged.
/// </summary>
public sealed class REDataStore
{
    public const bool UsingPOST = true;

    private const string ApiPath = "/vrk/api";
    private const string TileFlag = "1";
    private const string SegmentFlag = "0";

    private static REDataStore? instance;

    public static REDataStore Instance => instance ??= new REDataStore();

    /// <summary>Never set: nothing downloads records.</summary>
    public static bool IsDownloadingNewData { get; set; }

    /// <summary>Requests sent and not yet answered.</summary>
    public static int RequestsInProgress { get; private set; }

    /// <summary>Empty while no server is set.</summary>
    public static string APIURL => Platform.LevelServer is { Address.Length: > 0 } server ? server.Address.TrimEnd('/') + ApiPath : "";

    /// <summary>A tile record arrived: its name and JSON text.</summary>
    public List<Action<string, string>> OnTileLoad { get; } = [];

    public List<Action<string, string>> OnSegmentLoad { get; } = [];

    /// <summary>The server confirmed a delete: the name and whether it was a tile.</summary>
    public List<Action<string, bool>> OnDeleteResponse { get; } = [];

    /// <summary>The server confirmed a rename: the old name, the new one and whether it was a tile.</summary>
    public List<Action<string, string, bool>> OnRenameSuccess { get; } = [];

    /// <summary>Forgets every listener, as a play-test does when it starts.</summary>
    public void ClearNotifications()
    {
        OnTileLoad.Clear();
        OnSegmentLoad.Clear();
        OnDeleteResponse.Clear();
        OnRenameSuccess.Clear();
    }

    /// <summary>
    /// Uploads a record. A save that asked for it keeps the record dirty until <paramref name="succeeded"/> says the server
    /// holds it, so that a failed upload is tried again at the next save.
    /// </summary>
    public void Add(string name, string data, bool isTile, Action? succeeded = null) =>
        Send(_Async_Add(name, data, isTile, succeeded));

    public void Rename(string src, string dest, bool isTile) => Send(_Async_Rename(src, dest, isTile));

    /// <summary>Deletes the record in the editor at once; the server is not asked.</summary>
    public void Delete(string name, bool isTile) => REMain.Instance?.OnDeleteResponse(name, isTile);

    /// <summary>Deletes that very segment in the editor at once, whatever other segments share its name.</summary>
    public void Delete(RESegmentInstance segment) => REMain.Instance?.DeleteSegment(segment);

    /// <summary>Deletes that very tile record in the editor at once.</summary>
    public void Delete(RETileData tile) => REMain.Instance?.DeleteTile(tile);

    public IEnumerator _Async_Add(string name, string data, bool isTile, Action? succeeded = null)
    {
        var request = Request("level/add");
        request.AddKeyValue("n", name);
        request.AddKeyValue("d", data);
        request.AddKeyValue("t", Kind(isTile));
        return Perform(request, () =>
        {
            if (Succeeded(request))
                succeeded?.Invoke();
        });
    }

    public IEnumerator _Async_Rename(string src, string dest, bool isTile)
    {
        var request = Request("level/rename");
        request.AddKeyValue("o", src);
        request.AddKeyValue("n", dest);
        request.AddKeyValue("t", Kind(isTile));
        return Perform(request, () =>
        {
            if (Succeeded(request))
                Array.ForEach([.. OnRenameSuccess], listener => listener(src, dest, isTile));
        });
    }

    public IEnumerator _Async_Delete(string name, bool isTile)
    {
        var request = Request("level/delete");
        request.AddKeyValue("n", name);
        request.AddKeyValue("t", Kind(isTile));
        return Perform(request, () =>
        {
            if (Succeeded(request))
                Array.ForEach([.. OnDeleteResponse], listener => listener(name, isTile));
        });
    }

    private static bool Succeeded(KRPHPRequest request) =>
        !request.DidErrorOccur && request.ResponseType == KRPHPRequest.PHPResponseType.success;

    private static string Kind(bool isTile) => isTile ? TileFlag : SegmentFlag;

    private static void Send(IEnumerator routine)
    {
        if (APIURL.Length > 0)
            AsyncRunner.GetRunner().StartRoutine(routine);
    }

    private static KRPHPRequest Request(string function) => new(APIURL, function)
    {
        Transport = Platform.LevelServer?.Transport ?? NetworkTransport.Shared,
        BearerToken = Platform.LevelServer?.Token ?? "",
    };

    private static IEnumerator Perform(KRPHPRequest request, Action answered)
    {
        RequestsInProgress++;
        try
        {
            yield return request.PerformRequest(UsingPOST);
        }
        finally
        {
            RequestsInProgress--;
        }

        answered();
    }

    /// <summary>Runs the store's requests on an object that outlives the editor's scenes.</summary>
    public sealed class AsyncRunner : Component
    {
        public static AsyncRunner? Runner { get; private set; }

        public static AsyncRunner GetRunner()
        {
            if (Runner is { } runner && runner.Node.Exists())
                return runner;
            return Runner = Stage.Keep(new Node(nameof(AsyncRunner))).Add(new AsyncRunner());
        }
    }
}
