using System.Collections;

namespace Plinkaroo.Core;

/// <summary>Turns a path such as "prefabs/ui/page/winPage" into a resource. The folder may be in any letter case.</summary>
public interface IResourceSystem : ISystem
{
    /// <summary>The JSON table "configfile/" + the record's class name, by row key.</summary>
    Dictionary<string, T> GetDataByName<T>() where T : IConfig;

    /// <summary>A text split at every line feed and comma: no quoting, no header, nothing trimmed.</summary>
    List<List<string>> LoadCSVAsset(string path);

    /// <summary>A template from "prefabs", a sprite from "atles", a text from "configfile" or a clip from "audioclips"; null if there is none.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>A routine that hands over the resource in a later frame.</summary>
    IEnumerator LoadAsyncCoroutine(string abName, string resName, Action<object?>? callBack);
}
