namespace Kelbrin;

/// <summary>The answer to a request for an alert.</summary>
public enum SHOW_ERROR
{
    OK,
    NO_CALLBACK,
    PREVIOUS_PROCESSING,
    INCORRECT_PARAMETERS,
    NOT_IPHONE,
}
