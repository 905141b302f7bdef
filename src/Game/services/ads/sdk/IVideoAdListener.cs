namespace Windsock.Game;

/// <summary>What a video-ad SDK reports about its placements.</summary>
public interface IVideoAdListener
{
    void OnAdnexaReady(string placementId);

    void OnAdnexaDidError(string message);

    void OnAdnexaDidStart(string placementId);

    void OnAdnexaDidFinish(string placementId, ShowResult result);
}
