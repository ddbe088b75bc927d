using Microsoft.AspNetCore.Http.Features;

namespace ExchangeService;

/// <summary>A posted form, in which a missing field reads as empty.</summary>
internal sealed class Form(HttpContext context, IFormCollection fields)
{
    /// <summary>Of any form but a mission's: far more than a login and its password need.</summary>
    public const int LargestForm = 1 << 20;

    public HttpContext Context => context;

    public string this[string name] => fields[name].FirstOrDefault() ?? "";

    /// <summary>An endpoint that hands a form on, and refuses a body that is none or is larger than <paramref name="largest"/> bytes.</summary>
    public static Func<HttpRequest, Task<IResult>> Handler(Func<Form, IResult> answer, int largest = LargestForm) => async request =>
    {
        if (!request.HasFormContentType)
            return Refusal(StatusCodes.Status415UnsupportedMediaType, "A form is expected.");
        if (request.HttpContext.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
            limit.MaxRequestBodySize = largest;
        request.HttpContext.Features.Set<IFormFeature>(new FormFeature(request, new FormOptions { ValueLengthLimit = largest }));
        IFormCollection fields;
        try
        {
            fields = await request.ReadFormAsync();
        }
        catch (Exception error) when (error is IOException or InvalidDataException or NotSupportedException)
        {
            int status = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            return Refusal(status,
                status == StatusCodes.Status413PayloadTooLarge ? "The form is larger than the exchange takes." : "The form cannot be read.");
        }
        return answer(new Form(request.HttpContext, fields));
    };

    public static IResult Refusal(int status, string reason) => Results.Text(reason, statusCode: status);
}
