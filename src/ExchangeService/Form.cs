namespace ExchangeService;

/// <summary>A posted form, in which a missing field reads as empty.</summary>
internal sealed class Form(HttpContext context, IFormCollection fields)
{
    public HttpContext Context => context;

    public string this[string name] => fields[name].FirstOrDefault() ?? "";

    /// <summary>An endpoint that hands a form on, and refuses a body that is none or is too large.</summary>
    public static Func<HttpRequest, Task<IResult>> Handler(Func<Form, IResult> answer) => async request =>
    {
        if (!request.HasFormContentType)
            return Refusal(StatusCodes.Status415UnsupportedMediaType, "A form is expected.");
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
