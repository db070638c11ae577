#!/usr/bin/env bash
# The web service's benchmark on SQLite, then on a throw-away PostgreSQL cluster (a temporary folder, a free loopback
# port, stopped and deleted at the end; run as the "postgres" user when started as root). Needs wrk and postgresql.
set -euo pipefail
cd "$(dirname "$0")/../.."
bench() { dotnet run -c Release --project bench/Drasker.Bench -- server "$@"; }

echo "== SQLite"
bench "$@"

bin="$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n1)"
if [ -z "$bin" ]; then echo "== PostgreSQL: skipped, not installed (apt-get install postgresql)"; exit 0; fi
folder="$(mktemp -d /tmp/drasker-bench-pg.XXXXXX)"
as=()
if [ "$(id -u)" = 0 ]; then chown postgres "$folder"; as=(runuser -u postgres --); fi
port="$(python3 -c 'import socket; s=socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')"
"${as[@]}" "$bin/initdb" -D "$folder/data" -U drasker --auth=trust -E UTF8 --no-locale >/dev/null
trap '"${as[@]}" "$bin/pg_ctl" -D "$folder/data" -m fast -w stop >/dev/null; rm -rf "$folder"' EXIT
"${as[@]}" "$bin/pg_ctl" -D "$folder/data" -l "$folder/log" -w \
    -o "-p $port -k $folder -c listen_addresses=127.0.0.1 -c max_connections=300 -c synchronous_commit=on" start >/dev/null
echo "== PostgreSQL ${bin//[^0-9]/}"
bench --postgres "Host=127.0.0.1;Port=$port;Username=drasker;Database=postgres;Maximum Pool Size=200" "$@"
