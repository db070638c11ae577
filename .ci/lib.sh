# Shared by ./run and ./test. Sourced from the repository root.
CONFIGURATION="${CONFIGURATION:-Release}"
APP_DIR="src/Drasker.App/bin/$CONFIGURATION/net10.0"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

# The content builder draws the sprites and packs the atlas bundle into content/StreamingAssets/Bundles (not in git).
# It runs when anything it reads changed since the last run.
build_content() {
    local project=tools/Drasker.ContentBuilder
    local stamp=.content-stamp
    # The key can come from the environment too; a different key means a different bundle.
    local key_mark
    key_mark="key:$(printf '%s' "${DRASKER_ATLASKEY:-}" | sha256sum | cut -c1-16)"
    if [ -f "$stamp" ] && [ -f content/StreamingAssets/Bundles/Android/atlas ] && [ "$(cat "$stamp")" = "$key_mark" ] \
        && [ -z "$(find "$project" content src/Drasker.App/settings.json -newer "$stamp" -type f \
            -not -path '*/bin/*' -not -path '*/obj/*' -not -path 'content/StreamingAssets/Bundles/*' -print -quit)" ]; then
        return 0
    fi
    echo "content: building the atlas bundle"
    dotnet run --project "$project" -c Release || return 1
    printf '%s' "$key_mark" > "$stamp"
}

# When the settings point the game at a web service on this machine, start it first.
# Sets SERVER_PID when it started one. A built service is started at once and given up to a second to listen, so
# that the game's first connectivity probe finds it; one that needs building is built and started in the background
# (the game does not wait for it, and its probe finds it a minute later).
SERVER_PID=""
start_local_web_service() {
    local url="${DRASKER_WEBSERVICEURL:-}"
    if [ -z "$url" ] && [ -f src/Drasker.App/settings.json ]; then
        url="$(sed -n 's/.*"WebServiceUrl"[[:space:]]*:[[:space:]]*"\([^"]*\)".*/\1/p' src/Drasker.App/settings.json | head -n1)"
    fi
    case "$url" in
        http://127.0.0.1:*|http://localhost:*) ;;
        *) return 0 ;;
    esac
    local project=src/Drasker.Server
    [ -f "$project/Drasker.Server.csproj" ] || return 0
    local base port
    base="$(echo "$url" | sed -E 's#^(http://[^/]+).*#\1#')"
    port="${base##*:}"
    if (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null; then return 0; fi
    local log="${TMPDIR:-/tmp}/drasker-server.log"
    local dll="$project/bin/$CONFIGURATION/net10.0/Drasker.Server.dll"
    echo "run: starting the web service on $base (log: $log)"
    if [ -f "$dll" ] && [ -z "$(find "$project" Directory.Packages.props -newer "$dll" -type f \
            -not -path '*/bin/*' -not -path '*/obj/*' -print -quit)" ]; then
        dotnet "$dll" --urls "$base" >"$log" 2>&1 &
        SERVER_PID=$!
        local tries=0
        until (exec 3<>"/dev/tcp/127.0.0.1/$port") 2>/dev/null || [ "$tries" -ge 50 ]; do
            sleep 0.02
            tries=$((tries + 1))
        done
    else
        ( dotnet build "$project" -c "$CONFIGURATION" -nologo -v quiet -clp:ErrorsOnly && exec dotnet "$dll" --urls "$base" ) >"$log" 2>&1 &
        SERVER_PID=$!
    fi
}
